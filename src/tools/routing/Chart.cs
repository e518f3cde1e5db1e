using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>What each cell of a level is like over time, found by watching the level run without the hero.</summary>
internal sealed class Chart
{
    private const int Looks = 160, FramesBetweenLooks = 6;

    // A gate whose lever was just hit has moved by then.
    private const int LooksToSettle = 15;

    private const int RestlessRange = 6;
    private static readonly Vector2 HeroSize = new(10, 24);

    private readonly Trait[] ever, always;
    private readonly int[] setbacks;

    private Chart(CellRange cells)
    {
        Cells = cells;
        (ever, always, setbacks) = (new Trait[Count], new Trait[Count], new int[Count]);
        Array.Fill(always, (Trait)(-1));
    }

    [Flags]
    public enum Trait
    {
        None = 0,
        Solid = 1 << 0,
        Breakable = 1 << 1,
        Floor = 1 << 2,

        /// <summary>Hurts a hero who stands in the middle of the cell.</summary>
        Harm = 1 << 3,

        /// <summary>Hurts one who presses against that side of it.</summary>
        HarmLeft = 1 << 4,
        HarmRight = 1 << 5,
        Spring = 1 << 6,
        Refill = 1 << 7,
        Enemy = 1 << 8,

        /// <summary>Something nearby comes and goes, so it matters when the hero gets here.</summary>
        Restless = 1 << 9,

        /// <summary>The floor here is a platform on its way through.</summary>
        Moving = 1 << 10,
    }

    public CellRange Cells { get; }
    public int Count => Cells.Width * Cells.Height;

    /// <summary>Leaves the game many seconds further on and without a hero: rewind afterwards.</summary>
    public static Chart Survey(Scene scene)
    {
        var colliders = LevelParts.All<Collider>().ToList();
        var tileMaps = colliders.OfType<TileMapCollider>().ToList();
        var chart = new Chart(tileMaps.Select(tiles => tiles.Map.Cells).MaxBy(cells => cells.Width * cells.Height));
        var things = colliders.Except(tileMaps).Select(collider => (collider, Trait: TraitOf(collider))).ToList();
        things.RemoveAll(thing => thing.Trait == Trait.None);

        var ground = new Trait[chart.Count];
        foreach (var tiles in tileMaps)
        {
            foreach (var (x, y) in tiles.Map.Cells)
            {
                if (tiles.Map[x, y] != null) chart.Stamp(ground, tiles.ShapeOf(x, y), TraitOf(tiles));
            }
        }

        GameManager.Me.Player!.Object.SetActive(false);
        var now = new Trait[chart.Count];
        for (var look = 0; look < Looks; look++)
        {
            ground.CopyTo(now, 0);
            foreach (var (collider, trait) in things)
            {
                if (collider.IsLive) chart.Stamp(now, collider.Bounds, trait);
            }
            for (var i = 0; i < now.Length; i++)
            {
                chart.ever[i] |= now[i];
                if (look >= LooksToSettle) chart.always[i] &= now[i];
            }
            for (var frame = 0; frame < FramesBetweenLooks; frame++) scene.Step();
        }
        chart.MarkRestless();
        return chart;
    }

    public bool Contains(Cell cell) => Cells.Contains(cell.X, cell.Y);

    public int IndexOf(Cell cell) => (cell.Y - Cells.MinY) * Cells.Width + cell.X - Cells.MinX;

    public bool IsEver(Cell cell, Trait trait) => Contains(cell) && (ever[IndexOf(cell)] & trait) != 0;

    public bool IsAlways(Cell cell, Trait trait) => Contains(cell) && (always[IndexOf(cell)] & trait) != 0;

    /// <summary>The hero, who is two cells tall, can have his feet here at least some of the time.</summary>
    public bool HasRoom(Cell cell) => Contains(cell) && !IsAlways(cell, Trait.Solid) && !IsAlways(cell.Offset(0, 1), Trait.Solid);

    /// <summary>How often the search has been stuck trying to get through the cell.</summary>
    public ref int SetbacksAt(Cell cell) => ref setbacks[IndexOf(cell)];

    /// <summary>The only floor that the cell ever has is a moving platform.</summary>
    public bool IsOnlyPassedThrough(Cell cell) => IsEver(cell, Trait.Moving) && !IsAlways(cell, Trait.Floor);

    /// <summary>A wall on that side is there to be jumped from.</summary>
    public bool HasBareWall(Cell cell, int side) =>
        (IsAlways(cell.Offset(side, 0), Trait.Solid) || IsAlways(cell.Offset(side, 1), Trait.Solid))
        && !IsAlways(cell, side < 0 ? Trait.HarmLeft : Trait.HarmRight);

    private static Trait TraitOf(Collider collider) => collider.Object.Layer switch
    {
        Layers.Solid when collider.Get<MovingSolid>() != null => Trait.Floor | Trait.Moving | Trait.Solid,
        Layers.OneWay when collider.Get<MovingSolid>() != null => Trait.Floor | Trait.Moving,
        Layers.Solid => Trait.Floor | (collider.Get<HealthBase>() is null or Interactable ? Trait.Solid : Trait.Breakable),
        Layers.OneWay => Trait.Floor,
        _ when collider.Get<Spring>() != null => Trait.Spring,
        _ when collider.Get<Refill>() != null => Trait.Refill,
        _ when collider.Get<Entity>() != null => Trait.Enemy,
        Layers.Trigger when LevelParts.Hurts(collider.Object) => Trait.Harm,
        _ => Trait.None,
    };

    private void Stamp(Trait[] traits, Box box, Trait trait)
    {
        var sideways = new Vector2((Cell.Size - HeroSize.X) / 2, 0);
        foreach (var (x, y) in CellRange.Touching(box.Inset(-Cell.Size), Cell.Size).Intersection(Cells))
        {
            var cell = new Cell(x, y);
            var hero = Box.Around(cell.Feet + new Vector2(0, HeroSize.Y / 2), HeroSize).Inset(0.5f);
            var found = Trait.None;
            if (cell.Bounds.Inset(Cell.Size / 4).Overlaps(box)) found |= Trait.Solid | Trait.Breakable | Trait.Spring;
            if (MathF.Round(box.Top / Cell.Size) == y && hero.Left < box.Right && box.Left < hero.Right)
                found |= Trait.Floor | Trait.Moving;
            if (hero.Overlaps(box)) found |= Trait.Harm | Trait.Refill | Trait.Enemy;
            found &= trait;
            if (trait == Trait.Harm && hero.Shifted(-sideways).Overlaps(box)) found |= Trait.HarmLeft;
            if (trait == Trait.Harm && hero.Shifted(sideways).Overlaps(box)) found |= Trait.HarmRight;
            traits[IndexOf(cell)] |= found;
        }
    }

    private void MarkRestless()
    {
        foreach (var (x, y) in Cells)
        {
            var index = IndexOf(new Cell(x, y));
            if (((ever[index] & ~always[index] & ~Trait.Restless) | (ever[index] & Trait.Enemy)) == 0) continue;
            var around = new CellRange(x - RestlessRange, y - RestlessRange, x + RestlessRange, y + RestlessRange);
            foreach (var (nearX, nearY) in around.Intersection(Cells)) ever[IndexOf(new Cell(nearX, nearY))] |= Trait.Restless;
        }
    }
}
