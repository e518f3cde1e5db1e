/*
 * Tells a route search where to stand to touch, strike or throw at one of several colliders, how
 * much is left to do, and which move to try once the hero is close. A thing with a HealthBase is
 * struck and one without is run into, unless fromAfar turns both into throws. The caller supplies
 * the test for being done, or UseAny builds it.
 */
using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>Touch one of several things, or hit it if it can be hit.</summary>
internal sealed class ThingGoal(Collider[] things, Func<bool> isReached, bool fromAfar = false) : Goal
{
    private const int ThrowRange = 6;
    private const float SwordRange = 1.4f;

    public override IEnumerable<Cell> Cells
    {
        get
        {
            foreach (var thing in things)
            {
                // Reach widens the box sideways only. A thing over columns 10 to 11 gives 9 to 12
                // when struck and 4 to 17 when thrown at.
                var (box, reach) = (thing.Bounds.Inset(1), fromAfar ? ThrowRange : thing.Get<HealthBase>() is null ? 0 : 1);
                var (low, high) = (Cell.At(box.Min), Cell.At(box.Max));
                foreach (var (x, y) in new CellRange(low.X - reach, low.Y, high.X + reach, high.Y)) yield return new Cell(x, y);
                // In a gap too low to stand in, the head will do.
                if (reach == 0 && !thing.Bounds.Contains(low.Feet)) yield return low.Offset(0, -1);
            }
        }
    }

    public override bool IsReached => isReached();

    public override int Progress => things.Sum(thing => thing.Get<HealthBase>()?.health ?? 0);

    /// <summary>Reached when any of them is taken, broken or switched.</summary>
    public static ThingGoal UseAny(Collider[] things, bool fromAfar = false)
    {
        // Taken at the call, so UseAny must run before the hero acts on the things; a later change
        // in a single one ends the goal.
        var before = Array.ConvertAll(things, StateOf);
        return new ThingGoal(things, () => !things.Select(StateOf).SequenceEqual(before), fromAfar);

        static (bool, bool?, bool?) StateOf(Collider thing) =>
            (thing.IsLive, thing.Get<HealthBase>()?.dead, thing.Get<Interactable>()?.Toggle);
    }

    /// <summary>
    /// With distance 5, total health 3 and the nearest thing 2 away this gives 5 + 3 + 0.6 = 8.6;
    /// the last term stops growing at 1.8.
    /// </summary>
    public override float Estimate(float distance) =>
        distance + Progress + 0.3f * MathF.Min(things.Min(DistanceFromHero), ThrowRange);

    public override Move? Suggest()
    {
        var nearest = things.MinBy(DistanceFromHero)!;
        if (DistanceFromHero(nearest) > (fromAfar ? ThrowRange + 1 : SwordRange)) return null;
        var move = fromAfar ? Move.Throw : nearest.Get<HealthBase>() is null ? Move.Run : Move.Strike;
        return move[SideOf(nearest.Bounds.Center)];
    }

    public override bool Concerns(SceneObject thing) => things.Any(each => each.Object == thing);
}
