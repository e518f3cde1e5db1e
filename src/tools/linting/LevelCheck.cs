/*
 * Tests a built level for what would spoil it in play, and adds what it finds to the shared
 * faults. CheckAll runs the checks in turn; the hub is excused from the last of them, on chests
 * and the way out. The level file gives the cells and the places, and the tree gives the finished
 * objects. PlacementOf joins the two, so that a fault can point at the entry that placed the
 * object.
 */
namespace Mossgate.Tools;

/// <summary>What a level needs, beyond loading, to be playable. Whether it can be won is for its route to show.</summary>
internal sealed class LevelCheck(string name, LevelFile level, Specimen tree, Faults faults)
{
    private const int Chests = 2;
    private const string SpawnPoint = "LevelSpawnPoint";
    private static readonly Box Hero = new(-5, 0, 5, 24);

    /// <summary>
    /// Where a fault is reported that belongs to the level as a whole, such as something missing
    /// from it.
    /// </summary>
    private SourceLocation Top => level.Map.At(level.Height);

    public void CheckAll(IEnumerable<BuyableItem> catalogue)
    {
        CheckCount(Placed(each => each.Object.Find(SpawnPoint) != null), 1, "spawn point");
        CheckFloor();
        CheckRoom();
        CheckKeys();
        CheckCrates(catalogue);
        if (name == GameManager.HubLevel) return;

        CheckCount(Placed(each => each.All<IncrementTreasureChestCount>().Any()), Chests, "chests");
        // A level without an exit passes only if its LevelInfo both marks it as a boss level and
        // names the boss.
        if (!tree.All<LevelExit>().Any() && tree.Object.Get<LevelInfo>() is not { IsBossLevel: true, Boss: not null })
            faults.Add(Top, "the level has neither an exit nor a boss");
    }

    /// <summary>
    /// An actor walks unless it is an Entity that gravity does not pull; a thing with no Actor does
    /// not walk.
    /// </summary>
    private static bool Walks(SceneObject thing) => thing.Get<Actor>() is not (null or Entity { FallDueToGravity: false });

    private List<(Specimen Thing, SourceLocation At)> Placed(Func<Specimen, bool> wanted) =>
        [.. tree.Children.Where(wanted).Select(thing => (thing, PlacementOf(thing)?.At ?? Top))];

    /// <summary>
    /// The blueprint is matched by identity, not by content. A child that came from no placement
    /// gives null, and Placed then falls back to Top.
    /// </summary>
    private Placement? PlacementOf(Specimen thing) =>
        level.Objects.Find(placed => ReferenceEquals(placed.Blueprint, thing.Blueprint));

    private void CheckCount(List<(Specimen Thing, SourceLocation At)> found, int wanted, string what)
    {
        // With too many, the first one over the limit is blamed: of three chests where two are
        // wanted, found[2]. With too few there is no object to point at.
        if (found.Count != wanted)
            faults.Add(found.Count > wanted ? found[wanted].At : Top, $"the level needs {wanted} {what}, and has {found.Count}");
    }

    /// <summary>Unseen walls close every level, which does for the sky and the sides, but not for the floor.</summary>
    private void CheckFloor()
    {
        if (Enumerable.Range(0, level.Width).Where(x => !level.IsGround(x, 0)).ToList() is [var first, ..])
            faults.Add(level.Map.At(0), $"the border is open: the bottom row needs ground in column {first + 1}");
    }

    private void CheckRoom()
    {
        foreach (var (thing, at) in Placed(each => PlacementOf(each) != null))
        {
            var (root, body) = (thing.Object, thing.Object.Get<Collider>()?.Bounds);
            var heroAppearsAt = root.Get<Checkpoint>() is { } checkpoint ? checkpoint.SpawnPoint ?? root : root.Find(SpawnPoint);
            // The hero and anything that walks may not overlap a single solid cell, or they would
            // start stuck. Other things may be partly sunk, and count as buried only when no cell
            // they reach is open. A thing with neither a collider nor a place for the hero is
            // passed over.
            var buried = heroAppearsAt != null ? GroundUnder(Hero.Shifted(heroAppearsAt.Position)).Contains(true)
                : body is { } box && (Walks(root) ? GroundUnder(box).Contains(true) : !GroundUnder(box).Contains(false));
            if (buried)
                faults.Add(at, $"'{root.Name}' in column {(int)(root.Position.X / TileMap.CellSize) + 1} is inside the ground");
        }
    }

    /// <summary>For each cell that the box reaches into, whether it is solid.</summary>
    private List<bool> GroundUnder(Box box)
    {
        var cells = new List<bool>();
        // The box is shrunk by half a unit, so that one resting exactly on the ground is not taken
        // to be in it. Cells outside the map count as solid.
        foreach (var (x, y) in CellRange.Touching(box.Inset(0.5f), TileMap.CellSize))
            cells.Add(level.IsGround(x, y) || !level.Map.Cells.Contains(x, y));
        return cells;
    }

    /// <summary>A lock uses its key up.</summary>
    private void CheckKeys()
    {
        var keys = tree.All<PickItem>().Select(Specimen.TextOn).ToList();
        foreach (var (thing, at) in Placed(_ => true))
        {
            foreach (var locked in thing.All<Interactable>().Where(each => each.NeedsItem))
            {
                // Each lock takes one key off the list, so two locks with the same id need two
                // keys; with one, the second lock is reported.
                if (!keys.Remove(locked.ItemId)) faults.Add(at, $"there is no key '{locked.ItemId}' for this lock");
            }
        }
    }

    private void CheckCrates(IEnumerable<BuyableItem> catalogue)
    {
        var promised = catalogue
            .Where(item => item.IsLockedInitially && (item.LockedItemWorld, item.LockedItemLevel) == Boot.NumbersOf(name))
            .Select(item => item.ItemId).ToList();
        foreach (var (thing, at) in Placed(_ => true))
        {
            foreach (var id in thing.All<ItemCrate>().Select(crate => crate.BuyableItem?.ItemId))
            {
                // Crossing each id off as its crate turns up leaves in the list just the items
                // that no crate holds, which the last loop reports.
                if (!promised.Remove(id)) faults.Add(at, $"the catalogue puts no crate of '{id}' here");
            }
        }
        foreach (var id in promised) faults.Add(Top, $"the catalogue puts '{id}' in this level, but no crate holds it");
    }
}
