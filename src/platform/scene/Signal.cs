namespace Mossgate.Platform;

/// <summary>An event that content can bind calls to, as in <c>OnDeathEvent: [ItemCrate.OnDeath]</c>.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Drops every listener, the authored ones too, for this one.</summary>
    public void Replace(Action listener) => listeners = listener;

    public void Raise() => listeners?.Invoke();
}
