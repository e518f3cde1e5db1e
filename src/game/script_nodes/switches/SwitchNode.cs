namespace Mossgate.Game;

/// <summary>A node for a switch's graph, which acts on what the switch is wired to.</summary>
public abstract class SwitchNode : GameNode
{
    protected SceneObject? SwitchTarget =>
        OwnerObject.Get<Interactable>()?.Target is var target && target.Exists() ? target : null;
}
