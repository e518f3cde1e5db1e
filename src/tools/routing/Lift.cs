using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>
/// The distance field's one number for how far the hero can still get before he must touch something. Rising a cell costs
/// <see cref="Up"/> of it and crossing one <see cref="Across"/>, which comes close to the real jump's envelope.
/// </summary>
internal static class Lift
{
    public const int Up = 8, Across = 4;
    public const int Jump = 21, Dash = 22, Spring = 60;

    /// <summary>It may be overdrawn this far at a fair price, since it is only an estimate.</summary>
    public const int Least = -12;

    public const int Most = Spring + Jump + Dash;

    // A dash that comes back this soon can still be part of the present flight.
    private const float DashSoon = 0.35f;

    public static int Of(Player hero, bool mayDash)
    {
        var dash = mayDash && (hero.onGround || hero.DashCooldownLeft < DashSoon) ? Dash : 0;
        var jumps = hero.onGround
            && hero.Speed.Y <= 0 ? 2 : (hero.CanJumpInAir ? 1 : 0) + (hero.State == Player.States.LedgeGrab ? 1 : 0);
        var rise = hero.Speed.Y > 0 ? hero.Speed.Y * hero.Speed.Y / (2 * hero.Gravity) : 0;
        return Math.Min(Most, dash + jumps * Jump + (int)(rise / Cell.Size * Up));
    }
}
