namespace Mossgate.Game;

/// <summary>Remembers that the player has been at it.</summary>
public sealed class Door : PlayerTrigger
{
    public bool Pickable = true;

    public override void OnPlayerTrigger(Player player) => Pickable = false;
}
