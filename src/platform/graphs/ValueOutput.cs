namespace Mossgate.Platform;

/// <summary>A port that other nodes read a value from.</summary>
public sealed class ValueOutput : Port
{
    internal ValueOutput(string label, Type type, Delegate getter) : base(label) => (Type, Getter) = (type, getter);

    internal Type Type { get; }
    internal Delegate Getter { get; }

    public static ValueOutput Of<T>(string label, Func<T> getter) => new(label, typeof(T), getter);
}
