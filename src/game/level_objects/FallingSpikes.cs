namespace Mossgate.Game;

/// <summary>Lets go of the rigid body at or above its object when the player comes.</summary>
public sealed class FallingSpikes : PlayerTrigger
{
    protected override bool ActsWhileInside => false;

    public override void OnPlayerTrigger(Player player) => Object.GetInParents<RigidBody>()?.dynamic = true;
}
