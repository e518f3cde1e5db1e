namespace Mossgate.Game;

/// <summary>Something that acts on the player who is in its trigger.</summary>
public abstract class PlayerTrigger : Component
{
    /// <summary>Whether it keeps trying after the entry, so that a pickup is taken as soon as it is of use.</summary>
    protected virtual bool ActsWhileInside => true;

    public abstract void OnPlayerTrigger(Player player);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Utils.PlayerOn(other) is { } player) OnPlayerTrigger(player);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (ActsWhileInside) OnTriggerEnter(other);
    }
}
