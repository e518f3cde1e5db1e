/*
 * Prefers the override if it exists, else takes the object that the switch is wired to, and sends
 * the event to both kinds of graph which that object may carry. With no target nothing is sent,
 * and Out still fires.
 */
namespace Mossgate.Game;

/// <summary>Sends a named event to the graphs of the switch's target, or of another object.</summary>
[NodeInfo("Send Event to Interactable Target", NodeCategory.Interactables)]
public sealed class SendEventToInteractableTarget : SwitchNode
{
    private readonly ValueInput<string?> eventName = new("Event Name");
    private readonly ValueInput<SceneObject?> targetOverride = new("Target Override");

    public override Port[] DeclarePorts() => [In, eventName, targetOverride, Out];

    protected override void Process()
    {
        var other = targetOverride.Value;
        if ((other.Exists() ? other : SwitchTarget) is { } target) SendTo(target);
        Out.Fire();
    }

    private void SendTo(SceneObject target)
    {
        // Reached only once a target is found, so an empty name on a switch without one isn't
        // logged.
        if (eventName.Value is not { Length: > 0 } name)
        {
            Log.Error("Send Event to Interactable Target: Event Name cannot be empty. "
                + $"Switch: {OwnerObject.Get<Interactable>()?.Name}, Target: {target.Name}");
            return;
        }

        target.Get<StateGraphOwner>()?.SendEvent(name);
        target.Get<FlowGraphRunner>()?.SendEvent(name);
    }
}
