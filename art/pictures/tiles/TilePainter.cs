using static Mossgate.Art.Neighbours;

namespace Mossgate.Art;

/// <summary>Assembles the ground, back walls and ledges of every setting from the pieces in pieces.px.</summary>
public sealed class TilePainter : IPainter
{
    private const int SmallestStone = 3;

    // A join under open air starts below the grass, and reaches this far from the other kind of tile.
    private const int CapDepth = 5;
    private const float JoinReach = 7;

    // The bit that a join's name adds for a tile under open air.
    private const int OpenAbove = 256;

    // The depths at which stones step down to the next ramp.
    private static readonly float[] Bands = [6.5f, 9.5f, 13];

    private IReadOnlyDictionary<string, SpriteArt> pieces = new Dictionary<string, SpriteArt>();
    private Random random = new(0);

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        pieces = drawn;
        foreach (var terrain in Terrain.All)
        {
            var folder = $"tiles/{terrain.Name}";
            foreach (var around in All)
            {
                random = new Random(around.Mask);
                yield return Variants($"{folder}/ground/{around.Mask}", VariantCount(around), () => Ground(terrain, around));
                yield return Variants($"{folder}/wall/{around.Mask}", around.IsInside ? 24 : 2, () => Wall(terrain, around));
                if (around.IsInside) continue;
                yield return Variants($"{folder}/ground/join/{around.Mask}", 2, () => GroundJoin(terrain, around, 0));
                if (around.Up)
                    yield return Variants($"{folder}/ground/join/{OpenAbove + around.Mask}", 2, () => GroundJoin(terrain, around, CapDepth));
                if (!terrain.WallBond.IsCoursed)
                    yield return Variants($"{folder}/wall/join/{around.Mask}", 2, () => WallJoin(terrain, around));
            }
            foreach (var corner in (int[])[2, 8, 32, 128])
            {
                random = new Random(corner);
                yield return Variants($"{folder}/ground/join/corner/{corner}", 2, () => Corner(corner, terrain.Ramps[3]));
                if (!terrain.WallBond.IsCoursed)
                    yield return Variants($"{folder}/wall/join/corner/{corner}", 2, () => Corner(corner, terrain.WallRamps[0]));
                yield return Variants($"{folder}/wall/fillet/{corner}", 2, () => Fillet(terrain, corner));
            }
            foreach (var side in (int[])[4, 64])
            {
                random = new Random(side);
                yield return Variants($"{folder}/ground/join/end/{side}", 2, () => CapEnd(terrain, side));
            }
            var runs = Frames($"{terrain.Ledge}/ledge");
            foreach (var mask in (int[])[0, 4, 64, 68])
                yield return new($"{folder}/ledge/{mask}", [.. runs.Select(run => Ledge(terrain, run, new(mask)))]);
            yield return new($"{folder}/crack", Frames("crack"));
        }
    }

    /// <summary>The inside, the plain top, and then the three other plain sides come in long runs and need the most.</summary>
    private static int VariantCount(Neighbours around) =>
        around.Mask switch { 255 => 64, 124 => 20, 31 or 241 or 199 => 8, _ => 2 };

    private static SpriteArt Variants(string name, int count, Func<Picture> paint) =>
        new(name, [.. Enumerable.Range(0, count).Select(_ => paint())]);

    private static int BandAt(float depth) => Bands.Count(band => depth >= band);

    private Picture Ground(Terrain terrain, Neighbours around)
    {
        var canvas = new TileCanvas(around, 2, 6);
        canvas.Stamp(Picture.From(TileSize, TileSize, (x, y) =>
            terrain.Ramps[BandAt(around.Depth(x + 0.5f, y + 0.5f))][0]), 0, 0);
        if (!around.IsInside)
        {
            LayStones(canvas, terrain, around);
            Trim(canvas, terrain, around);
        }
        else if (OneIn(3))
        {
            var (slot, stone, _) = terrain.Bond.Lay(Frames(terrain.Bond.Stone), random).Last();
            canvas.Stamp(slot.Fit(stone).Recolored(Terrain.Tones, terrain.Ramps[^1]), random.Next(TileSize - slot.Width + 1),
                slot.Y);
        }
        else if (OneIn(4))
        {
            var buried = Any($"buried/{terrain.Buried}").Recolored(Terrain.Tones, terrain.BuriedRamp);
            canvas.Stamp(buried, random.Next(5), random.Next(10));
        }
        return canvas.Picture;
    }

    private void LayStones(TileCanvas canvas, Terrain terrain, Neighbours around)
    {
        foreach (var (whole, stone, isSeam) in terrain.Bond.Lay(Frames(terrain.Bond.Stone), random))
        {
            var slot = whole.Within(around, 1);
            var band = BandAt(around.Depth(slot.Centre.X, slot.Centre.Y));
            var isDeep = band == Bands.Length;
            if (slot.Width < SmallestStone || slot.Height < SmallestStone || isDeep && isSeam) continue;

            var ramps = !isSeam && !isDeep && OneIn(terrain.OddOneIn) ? terrain.OddRamps : terrain.Ramps;
            canvas.Stamp(slot.Fit(stone).Recolored(Terrain.Tones, ramps[band]), slot.X, slot.Y);
        }
    }

    private void Trim(TileCanvas canvas, Terrain terrain, Neighbours around)
    {
        var (x, y) = (random.Next(9), random.Next(around.Up ? 0 : 5, 11));
        if (terrain.Inlay is { } inlay && around.Depth(x + 4, y + 3) < Bands[1] && OneIn(3))
            canvas.Stamp(Any($"inlay/{inlay}"), x, y);
        if (!around.Down && terrain.Hanging is { } hanging && !OneIn(3)) canvas.Stamp(Any(hanging), random.Next(9), TileSize - 1);
        if (around.Up) return;

        canvas.Stamp(CapPiece(terrain, "cap"), 0, -1);
        if (!around.Left) canvas.Stamp(CapPiece(terrain, "end"), -2, -1);
        if (!around.Right) canvas.Stamp(CapPiece(terrain, "end").Mirrored(), TileSize - 4, -1);
        if (OneIn(3)) canvas.Stamp(Any(terrain.Tuft), random.Next(9), -5);
    }

    private Picture CapPiece(Terrain terrain, string name) => Any($"{terrain.Cap}/{name}").Recolored(Terrain.Tones, terrain.CapRamp);

    /// <summary>
    /// The end of a tile's grass toward a neighbour of its own kind that another kind covers, laid over that neighbour's corner as
    /// the end of a ledge's grass is, so that the grass tucks under the other kind instead of stopping in a straight cut.
    /// </summary>
    private Picture CapEnd(Terrain terrain, int side)
    {
        const int margin = 4;
        var picture = new Picture(TileSize + 2 * margin, TileSize + 2 * margin);
        var end = CapPiece(terrain, "end");
        if (side == 4) picture.Stamp(end.Mirrored(), margin + TileSize - 4, margin - 1);
        else picture.Stamp(end, margin - 2, margin - 1);
        return picture;
    }

    /// <summary>
    /// The rim that a tile lays over another kind of ground beside it: its own stones, in the colours of its inside, since no
    /// light falls there, bulging over the cut so that it never runs straight, with a shadow below and to the right.
    /// </summary>
    private Picture GroundJoin(Terrain terrain, Neighbours kin, int top) => Join(kin, terrain.Bond, top, 3, _ => terrain.Ramps[^1]);

    /// <summary>
    /// The stones that a back wall of rubble lays over another kind of wall beside it, the lit ones nearest, reaching further over
    /// it than ground does, as the walls' edges do. A wall laid in courses has none: it ends at another kind with its own edge, in
    /// whole stones, as it does at the open air.
    /// </summary>
    private Picture WallJoin(Terrain terrain, Neighbours kin) => Join(kin, terrain.WallBond, 0, 6, depth =>
        terrain.WallRamps[depth < 2 || OneIn(4) ? 1 : 0]);

    private Picture Join(Neighbours kin, Bond bond, int top, int bulge, Func<float, string> rampAt)
    {
        var canvas = new TileCanvas(kin, bulge, bulge);
        foreach (var (whole, stone, _) in bond.Lay(Frames(bond.Stone), random))
        {
            var slot = whole.Within(kin, random.Next(bulge / 2, bulge + 1));
            if (slot.Y < top) slot = slot with { Y = top, Height = slot.Y + slot.Height - top };
            var depth = kin.Depth(slot.Centre.X, slot.Centre.Y);
            if (slot.Width < SmallestStone || slot.Height < SmallestStone || depth > JoinReach) continue;
            canvas.Stamp(slot.Fit(stone).Recolored(Terrain.Tones, rampAt(depth)), slot.X, slot.Y);
        }
        Shade(canvas.Picture, kin, bulge);
        return canvas.Picture;
    }

    /// <summary>
    /// Where another kind fills the cell across a corner from a tile, between two of the tile's own, the tile cuts the corner
    /// off it, so that a stair of the other kind reads as a slope rather than as whole tiles.
    /// </summary>
    private Picture Corner(int corner, string ramp)
    {
        const int margin = 8;
        var picture = new Picture(TileSize + 2 * margin, TileSize + 2 * margin);
        var (right, down) = corner switch { 2 => (true, false), 8 => (true, true), 32 => (false, true), _ => (false, false) };
        var size = 7 + random.Next(3);
        for (var i = 0; i < margin * margin; i++)
        {
            var (across, along) = Math.DivRem(i, margin);
            var reach = across + along + 1;
            if (reach > size + (random.Next(3) == 0 ? 1 : 0)) continue;
            var (x, y) = (right ? TileSize + along : -1 - along, down ? TileSize + across : -1 - across);
            picture[x + margin, y + margin] = reach >= size - 1 ? ramp[1] : reach == size - 2 && OneIn(2) ? ramp[2] : ramp[0];
        }
        return picture;
    }

    /// <summary>Light from the upper left: what bulges over the other tile casts a pixel of shadow down and to the right.</summary>
    private static void Shade(Picture picture, Neighbours kin, int margin)
    {
        var (width, height) = (picture.Width, picture.Height);
        for (var y = height - 1; y > 0; y--)
        {
            for (var x = width - 1; x > 0; x--)
            {
                var (column, row) = (x - margin, y - margin);
                var isOther = column is < 0 or >= TileSize || row is < 0 or >= TileSize;
                if (isOther && kin.Owns(column, row) && picture[x, y] == Picture.Clear && picture[x - 1, y - 1] is not (Picture.Clear or ';'))
                    picture[x, y] = ';';
            }
        }
    }

    /// <summary>
    /// A wall fills its whole cell, so that no sky shows beside the ground. Toward the open air its stones stop where the
    /// ground's do, a pixel past the cell, for a stone that jutted further out at each tile would make any edge a stair; and there
    /// it ends in an edge of its own.
    /// </summary>
    private Picture Wall(Terrain terrain, Neighbours around)
    {
        const int bulge = 1;
        var margin = around.IsInside ? 0 : bulge;
        var canvas = new TileCanvas(around, margin, margin);
        canvas.Stamp(new Picture(TileSize, TileSize, terrain.WallRamps[0][0]), 0, 0);
        foreach (var (whole, stone, isSeam) in terrain.WallBond.Lay(Frames(terrain.WallBond.Stone), random))
        {
            var slot = whole.Within(around, bulge);
            var ramp = terrain.WallRamps[!isSeam && OneIn(5) ? 1 : 0];
            canvas.Stamp(slot.Fit(stone).Recolored(Terrain.Tones, ramp), slot.X, slot.Y);
        }
        if (!around.IsInside) Edge(canvas.Picture, terrain.WallRamps[0][0], around);
        return canvas.Picture;
    }

    /// <summary>
    /// The end of a wall toward the open air: a line of its mortar a pixel past the cell, so that the last stones read as whole
    /// and the wall as ending there rather than going on behind the sky, and inside it a face in the light from the upper left,
    /// lit at the left and the top and shaded at the right and the bottom.
    /// </summary>
    private static void Edge(Picture picture, char mortar, Neighbours around)
    {
        for (var y = -1; y <= TileSize; y++)
        {
            for (var x = -1; x <= TileSize; x++)
            {
                var (isLit, isShaded) = (x == 0 && !around.Left || y == 0 && !around.Up,
                    x == TileSize - 1 && !around.Right || y == TileSize - 1 && !around.Down);
                var pixel = picture[x + 1, y + 1];
                if (x is < 0 or >= TileSize || y is < 0 or >= TileSize) pixel = around.Owns(x, y) ? mortar : pixel;
                else if (isShaded) pixel = TileCanvas.Darker(pixel);
                else if (isLit) pixel = TileCanvas.Lighter(pixel);
                picture[x + 1, y + 1] = pixel;
            }
        }
    }

    /// <summary>
    /// Where open air lies across a corner from a wall, between two of its own, the wall fills half of that cell with its stones,
    /// cut along the diagonal and edged with mortar, so that a stair of wall against the sky, an arch or a hedge's top, slopes.
    /// </summary>
    private Picture Fillet(Terrain terrain, int corner)
    {
        var stones = Wall(terrain, new Neighbours(255));
        var picture = new Picture(3 * TileSize, 3 * TileSize);
        var (right, down) = corner switch { 2 => (true, false), 8 => (true, true), 32 => (false, true), _ => (false, false) };
        for (var i = 0; i < TileSize * TileSize; i++)
        {
            var (across, along) = Math.DivRem(i, TileSize);
            var reach = across + along;
            if (reach >= TileSize) continue;
            var (x, y) = (right ? along : TileSize - 1 - along, down ? across : TileSize - 1 - across);
            var column = right ? 2 * TileSize + x : x;
            var row = down ? 2 * TileSize + y : y;
            picture[column, row] = reach == TileSize - 1 ? terrain.WallRamps[0][0] : stones[x, y];
        }
        return picture;
    }

    private Picture Ledge(Terrain terrain, Picture run, Neighbours around)
    {
        var (ledge, bracket) = (new Picture(TileSize, TileSize), Frames($"{terrain.Ledge}/bracket")[0]);
        ledge.Stamp(run, 0, 0);
        if (!around.Left) ledge.Stamp(bracket, 0, 0);
        if (!around.Right) ledge.Stamp(bracket.Mirrored(), TileSize - bracket.Width, 0);
        return ledge;
    }

    private Picture[] Frames(string piece) => pieces[$"_tiles/{piece}"].Frames;

    private Picture Any(string piece) => Frames(piece)[random.Next(Frames(piece).Length)];

    private bool OneIn(int chances) => random.Next(chances) == 0;
}
