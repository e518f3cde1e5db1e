using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>
/// The distance field takes a moving platform to be everywhere along its way at once, and would lure the hero into the
/// void. This tells a leap toward a platform that is really there from one toward where it will be some day.
/// </summary>
internal sealed class Ferries(Chart chart, Cell[] goals, DistanceField field, bool mayDash)
{
    private const float MostDoubt = 20;

    // In cells: how much nearer a platform may come during the leap.
    private const float Slack = 1;

    private readonly Collider[] platforms = [.. LevelParts.All<Collider>().Where(each => each.Get<MovingSolid>() != null)];
    private DistanceField? withoutPlatforms;

    /// <summary>What to add to the field's <paramref name="distance"/> for a hero in the air.</summary>
    public float Doubt(Vector2 feet, int lift, float distance)
    {
        if (platforms.Length == 0) return 0;
        withoutPlatforms ??= new DistanceField(chart, goals, mayDash, afterLanding: field);
        var best = withoutPlatforms.From(feet, lift).Distance;
        foreach (var platform in platforms)
        {
            var deck = platform.Bounds;
            var landing = new Vector2(Math.Clamp(feet.X, deck.Left, deck.Right), deck.Top);
            var way = (landing - feet) / Cell.Size;
            var needed =
                MathF.Max(0, way.Y) * Lift.Up + MathF.Max(0, MathF.Abs(way.X) - Slack + MathF.Min(0, way.Y) / 2) * Lift.Across;
            if (platform.IsLive && needed <= lift + Lift.Across)
                best =
                    MathF.Min(best, way.Length() / 2 + field.From(landing, 2 * Lift.Jump + (mayDash ? Lift.Dash : 0)).Distance);
        }
        return Math.Clamp(best - distance, 0, MostDoubt);
    }
}
