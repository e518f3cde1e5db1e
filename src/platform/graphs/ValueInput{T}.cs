namespace Mossgate.Platform;

/// <summary>Gives the authored value, or asks the port it is connected to anew at each read.</summary>
public sealed class ValueInput<T>(string label, T fallback = default!) : ValueInput(label, typeof(T))
{
    private T constant = fallback;
    private Func<T>? source;

    public T Value => source is null ? constant : source();

    /// <summary>The value written on the port; the fallback when it is connected instead.</summary>
    public T Authored => constant;

    internal override void SetConstant(object? value) => constant = (T)value!;

    internal override void Connect(ValueOutput output) => source = (Func<T>)output.Getter;
}
