namespace Mossgate.Game;

/// <summary>The place for changes of state that code asks for by name.</summary>
public sealed class StateManager : Component
{
    public static StateManager Me { get; private set; } = null!;

    /// <summary>Does nothing on purpose: the top-level graph alone chooses the state, from the events it is sent.</summary>
    public void SwitchState(string state, object? param) { }

    protected override void OnCreate() => Me = this;
}
