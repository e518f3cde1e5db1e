using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>A way point, bound to the things of the running level.</summary>
internal abstract class Goal
{
    /// <summary>Where the hero should get to, to do it.</summary>
    public abstract IEnumerable<Cell> Cells { get; }

    public abstract bool IsReached { get; }

    /// <summary>Changes when part of the work is done, so that the search tells such states apart.</summary>
    public virtual int Progress => 0;

    protected static Player Hero => GameManager.Me.Player!;
    protected static Vector2 HeroCenter => Hero.myCollider!.Bounds.Center;

    /// <exception cref="RouteException">The level holds no such thing.</exception>
    public static Goal For(WayPoint point, int chestsWanted)
    {
        return point.Kind switch
        {
            WayPoint.Deed.At => new PlaceGoal(point.Cell!.Value),
            WayPoint.Deed.Chest when GameManager.Me.CurLevelNumTreasureChestsFound >= chestsWanted =>
                new ThingGoal([], () => true),
            WayPoint.Deed.Chest =>
                new ThingGoal(Meant(LevelParts.Chests()), () => GameManager.Me.CurLevelNumTreasureChestsFound >= chestsWanted),
            WayPoint.Deed.Key when !LevelParts.Keys().Any() => new ThingGoal([], () => true),
            WayPoint.Deed.Key => ThingGoal.UseAny(Meant(LevelParts.Keys())),
            WayPoint.Deed.Hit or WayPoint.Deed.Throw =>
                ThingGoal.UseAny(Meant(Hittable()), fromAfar: point.Kind == WayPoint.Deed.Throw),
            WayPoint.Deed.Push => new PushGoal(Meant(With<PushBlock>()).MinBy(DistanceFromHero)!, point.To),
            WayPoint.Deed.Boss =>
                new BossGoal(LevelParts.All<LevelInfo>().FirstOrDefault()?.Boss ?? throw new RouteException("there is no boss")),
            _ => new ThingGoal(Meant(With<LevelExit>()), () => GameManager.Me.GameStatus == GameManager.GamePlayStatus.Ended),
        };

        IEnumerable<Collider> Hittable() =>
            point is { Name: null, Cell: null } ? With<Interactable>().Where(IsUsableLever) : With<HealthBase>();

        Collider[] Meant(IEnumerable<Collider> all)
        {
            var meant = point.Cell is { } cell
                ? all.Where(each => each.Bounds.Overlaps(cell.Bounds.Inset(-Cell.Size)))
                    .OrderBy(each => Vector2.Distance(each.Bounds.Center, cell.Bounds.Center)).Take(1)
                : all.Where(each => point.Name is null || each.Name == point.Name || each.Object.Parent?.Name == point.Name);
            return meant.ToArray() is { Length: > 0 } found
                ? found
                : throw new RouteException($"nothing in the level fits '{point}'");
        }
    }

    /// <summary>Takes any key or pulls any new lever: what to try when the way is shut.</summary>
    public static Goal Errand() => ThingGoal.UseAny([.. LevelParts.Keys(), .. With<Interactable>().Where(IsUsableLever)]);

    /// <summary>The work left, in cells of travel, given the distance to <see cref="Cells"/>.</summary>
    public virtual float Estimate(float distance) => distance;

    /// <summary>The move that might do it from where the hero is.</summary>
    public virtual Move? Suggest() => null;

    /// <summary>The hero may hit or push that on the way. Other levers and blocks he must leave for their turn.</summary>
    public virtual bool Concerns(SceneObject thing) => false;

    protected static int SideOf(Vector2 point) => point.X < HeroCenter.X ? -1 : 1;

    protected static float DistanceFromHero(Collider thing) =>
        Vector2.Distance(Vector2.Clamp(HeroCenter, thing.Bounds.Min, thing.Bounds.Max), HeroCenter) / Cell.Size;

    private static IEnumerable<Collider> With<T>() where T : Component =>
        LevelParts.All<Collider>().Where(collider => collider.IsLive && collider.Get<T>() != null);

    private static bool IsUsableLever(Collider collider) =>
        collider.Get<Interactable>() is { Toggle: false } lever && (!lever.NeedsItem || Hero.HasItem(lever.ItemId));
}
