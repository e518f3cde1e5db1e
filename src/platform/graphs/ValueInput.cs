namespace Mossgate.Platform;

/// <summary>A port that a node reads a value from.</summary>
public abstract class ValueInput(string label, Type type) : Port(label)
{
    internal Type Type { get; } = type;

    /// <summary>What an authored text must name.</summary>
    public KnownNameAttribute? Names { get; init; }

    internal abstract void SetConstant(object? value);

    internal abstract void Connect(ValueOutput source);
}
