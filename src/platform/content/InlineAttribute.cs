namespace Mossgate.Platform;

/// <summary>On a component: all that is written under the component's name is the value of this one field.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InlineAttribute(string field) : Attribute
{
    public string Field { get; } = field;
}
