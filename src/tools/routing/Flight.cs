using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>The hero's way through the air since he last had something to push off from.</summary>
internal readonly record struct Flight(Vector2 TakeOff, bool Dashed)
{
    // Three quarters of what a double jump covers, without and with a dash, plus the hero's own width.
    private const float GentleSpan = 126, GentleSpanWithDash = 176;

    public Flight Continued(Player hero, Chart chart)
    {
        var (cell, dashing) = (Cell.At(hero.WorldPosition), hero.State == Player.States.Dash);
        var supported = hero.onGround
            || (!dashing && hero.Speed.Y > hero.JumpSpeed)
            || chart.HasBareWall(cell, -1) || chart.HasBareWall(cell, 1)
            || chart.IsEver(cell, Chart.Trait.Refill);
        return supported ? new Flight(hero.WorldPosition, dashing) : this with { Dashed = Dashed || dashing };
    }

    /// <summary>A player with middling timing would get this far, too. Falling carries him further.</summary>
    public bool IsGentle(Player hero)
    {
        var way = hero.WorldPosition - TakeOff;
        return MathF.Abs(way.X) <= (Dashed ? GentleSpanWithDash : GentleSpan)
            + MathF.Max(0, -way.Y) * hero.MaxRun / -hero.MaxFall;
    }
}
