namespace Mossgate.Game;

/// <summary>Switches the switch's target off when it is on, and on when it is off.</summary>
[NodeInfo("Toggle Object Visibility", NodeCategory.Interactables)]
public sealed class ToggleObjectVisibility : SwitchNode
{
    protected override void Process()
    {
        if (SwitchTarget is { } target) target.SetActive(!target.ActiveSelf);
        Out.Fire();
    }
}
