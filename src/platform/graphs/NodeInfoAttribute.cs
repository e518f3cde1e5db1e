namespace Mossgate.Platform;

/// <summary>How a node or a condition is listed for those who write graphs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NodeInfoAttribute(string? displayName, string category) : Attribute
{
    public string? DisplayName { get; } = displayName;
    public string Category { get; } = category;
    public string? Description { get; init; }
}
