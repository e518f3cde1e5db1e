/*
 * Paints three cottages from one plan that differ in roof ramp, plaster and gable; the blue one is
 * mirrored once it is done. Cottage paints walls, posts, windows and chimney first, then Roof,
 * then the optional Gable, since later parts cover the edges of earlier ones. The random choices
 * come from fixed seeds. The dictionary must already hold the drawn pieces and the finished flower
 * box.
 */
namespace Mossgate.Art;

/// <summary>The village's houses. The middle of each front is left bare for a door to stand before.</summary>
public sealed class CottagePainter : IPainter
{
    private const int Width = 88;
    private const int Height = 84;
    private const int Eaves = 42;
    private const int WallLeft = 8;
    private const int WallWidth = Width - 2 * WallLeft;

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        yield return Prop.Standing("village/cottage-red", Cottage(drawn, "arsst", "de", hasGable: true));
        yield return Prop.Standing("village/cottage-blue", Cottage(drawn, "zmnoo", "45", hasGable: true).Mirrored());
        yield return Prop.Standing("village/cottage-thatch", Cottage(drawn, "bcdee", "56", hasGable: false));
    }

    private static Picture Cottage(IReadOnlyDictionary<string, SpriteArt> drawn, string roofRamp, string plaster, bool hasGable)
    {
        var picture = new Picture(Width, Height);
        var (stone, ivy) = (new Masonry(picture, drawn), new Foliage(picture, drawn));
        picture.Fill(WallLeft, Eaves, WallWidth, Height - Eaves, plaster[1]);
        picture.Fill(WallLeft, Eaves, WallWidth, 5, plaster[0]);
        stone.Wall(WallLeft, Height - 11, WallWidth, 11, "29344");
        // Posts run from the eaves to row 72, just above the stone base at 73. The inner pair
        // leaves columns 30 to 57 between them.
        foreach (var x in (int[])[WallLeft, 27, 58, WallLeft + WallWidth - 3])
            picture.Stamp(Picture.From(3, 31, (column, _) => "cba"[column]), x, Eaves);
        foreach (var x in (int[])[12, 62])
        {
            picture.Stamp(drawn["_props/window"].Frames[0], x, 51);
            picture.Stamp(drawn["props/village/flower-box"].Frames[0], x - 1, 60);
        }

        stone.Wall(62, 3, 10, 16, "29344");
        stone.Wall(60, 0, 14, 4, "23455");
        Roof(picture, drawn["_props/shingle"].Frames, roofRamp);
        if (hasGable) Gable(picture, plaster);
        picture.Stamp(drawn["_props/attic"].Frames[0], Width / 2 - 5, 26);
        ivy.Vine(hasGable ? 79 : 8, Eaves, 24);
        ivy.Bough(hasGable ? 76 : 12, Height - 2, 6, 4, Foliage.Sunlit);
        return picture;
    }

    private static void Roof(Picture picture, Picture[] shingles, string ramp)
    {
        const int rows = 8;
        var random = new Random(ramp[0]);
        picture.Fill(2, Eaves, Width - 4, 2, 'a');
        for (var row = 0; row < rows; row++)
        {
            // Rows climb inwards, with odd ones one column further in: 2, 4, 5, 7, 8, 10, 11, 13.
            var inset = 2 + row * 3 / 2 + row % 2;
            for (var x = inset; x < Width - inset; x += 6)
            {
                var shingle = shingles[random.Next(shingles.Length)];
                // Near the right end, and at random for one shingle in nine, tones move one step
                // down the ramp: arsst becomes aarss.
                var tones = x > Width - inset - 10 || random.Next(9) == 0 ? $"{ramp[0]}{ramp[..4]}" : ramp;
                // The last shingle is pulled back inside the row: in row 1 the one at 82 goes to
                // 78.
                picture.Stamp(shingle.Recolored(Terrain.Tones, tones), Math.Min(x, Width - inset - 6), Eaves - 4 - row * 4);
            }
        }
    }

    private static void Gable(Picture picture, string plaster)
    {
        const int height = 28;
        // The number switched on is the depth below the slope, negative outside it. The order of
        // the arms matters: the edge boards win over the three-row beam at the bottom, and the
        // beam over the plaster.
        picture.Stamp(Picture.From(height * 2, height, (x, y) => (y - (int)MathF.Abs(x - height + 0.5f)) switch
        {
            < 0 => Picture.Clear,
            < 5 and var depth => (x < height ? "adcba" : "acbba")[depth],
            _ when y >= height - 3 => "cba"[y - height + 3],
            < 8 => plaster[0],
            _ => plaster[1],
        }), Width / 2 - height, Eaves + 2 - height);
    }
}
