namespace Mossgate.Game;

/// <summary>Launches a player who lands on it.</summary>
public sealed class Spring : PlayerTrigger
{
    public bool playerCanUse = true;
    public Animator? animator;

    protected override bool ActsWhileInside => false;

    public override void OnPlayerTrigger(Player player)
    {
        // A rising player passes through, so a spring can be jumped past from below.
        if (!playerCanUse || player.Speed.Y >= 0) return;

        player.SpringBounce();
        animator?.Play("Spring-Bounce");
        GameManager.Me.PlaySound("Spring", false);
    }
}
