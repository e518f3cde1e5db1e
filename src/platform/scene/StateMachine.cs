using System.Reflection;

namespace Mossgate.Platform;

/// <summary>
/// Calls its owner's <c>State_Enter</c>, <c>State_Update</c> and <c>State_Exit</c> methods, found by name when it is made.
/// An enter method may be a routine.
/// </summary>
public sealed class StateMachine<TState> : Component where TState : struct, Enum
{
    private readonly Dictionary<TState, Handlers> handlers = [];
    private Handlers? current;
    private Routine? entering;
    private TState? waiting;

    private StateMachine(Component owner)
    {
        foreach (var state in Enum.GetValues<TState>())
        {
            MethodInfo? Find(string step) =>
                owner.GetType()
                    .GetMethod($"{state}_{step}", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

            var enter = Find("Enter");
            var enterIsRoutine = enter?.ReturnType == typeof(IEnumerator<Wait>);
            handlers[state] = new Handlers(
                enterIsRoutine ? null : enter?.CreateDelegate<Action>(owner),
                enterIsRoutine ? enter!.CreateDelegate<Func<IEnumerator<Wait>>>(owner) : null,
                Find("Update")?.CreateDelegate<Action>(owner),
                Find("Exit")?.CreateDelegate<Action>(owner));
        }
    }

    public TState State { get; private set; }

    public static StateMachine<TState> AttachTo(Component owner) => owner.Object.Add(new StateMachine<TState>(owner));

    /// <summary>Changes state once a running enter routine has ended.</summary>
    public void ChangeState(TState next)
    {
        if (entering is { IsRunning: true }) waiting = next;
        else ForceState(next);
    }

    /// <summary>Changes state now, stopping a running enter routine. A change to the current state does nothing.</summary>
    public void ForceState(TState next)
    {
        waiting = null;
        var (previous, following) = (current, handlers[next]);
        if (ReferenceEquals(previous, following)) return;

        entering?.Stop();
        previous?.Exit?.Invoke();
        (current, State) = (following, next);
        following.Enter?.Invoke();
        if (following.EnterRoutine != null) entering = StartRoutine(following.EnterRoutine());
    }

    private protected override void OnStateUpdate()
    {
        if (waiting is { } next) ChangeState(next);
        current?.Update?.Invoke();
    }

    private sealed record Handlers(Action? Enter, Func<IEnumerator<Wait>>? EnterRoutine, Action? Update, Action? Exit);
}
