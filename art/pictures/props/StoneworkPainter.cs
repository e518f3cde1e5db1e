/*
 * Assembles four stone props from Masonry calls. The local Build makes an empty picture and hands
 * it to a method with a fresh Masonry and Foliage bound to it, so the random sequences start anew
 * for each prop. Stone is laid from the back forward, with moss and vines last. Coordinates are
 * fixed to the sizes given in Paint, so a new size there means new numbers in the method.
 */
using static Mossgate.Art.Foliage;

namespace Mossgate.Art;

/// <summary>The great gate, and the arches and battlements of the ruins and the keep.</summary>
public sealed class StoneworkPainter : IPainter
{
    /// <summary>
    /// Ramps have five tones, because Wall maps Terrain.Tones onto them; Arch reads only the first
    /// four.
    /// </summary>
    private const string Weathered = "g2933";
    private const string Recessed = "1g229";
    private const string Dressed = "g9344";
    private const string Sooty = "18299";

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        Picture Build(int width, int height, Action<Picture, Masonry, Foliage> build)
        {
            var picture = new Picture(width, height);
            build(picture, new Masonry(picture, drawn), new Foliage(picture, drawn));
            return picture;
        }

        var rune = drawn["_props/rune"].Frames[0];
        yield return Prop.Standing("forest/gate", Build(112, 116, (picture, stone, moss) => Gate(picture, stone, moss, rune)));
        yield return Prop.Standing("forest/arch", Build(68, 72, (_, stone, moss) => RuinedArch(stone, moss)));
        yield return Prop.Standing("keep/alcove", Build(48, 72, (_, stone, _) => Alcove(stone)));
        yield return Prop.Standing("keep/battlements", Build(48, 20, (_, stone, _) => Battlements(stone)));
    }

    private static void Gate(Picture picture, Masonry stone, Foliage moss, Picture rune)
    {
        stone.Wall(20, 28, 72, 88, Recessed);
        stone.Wall(32, 20, 48, 8, Weathered);
        stone.Wall(44, 12, 24, 8, Weathered);
        // Its radius of 25 reaches one pixel under the arch, whose inner radius is 24, so no gap
        // shows between them.
        stone.Opening(56, 66, 25, Door);
        stone.Arch(56, 66, 24, 35, 11, Dressed);
        foreach (var left in (int[])[21, 80]) stone.Wall(left, 66, 11, 50, Dressed);
        foreach (var (left, top) in ((int, int)[])[(5, 20), (89, 28)])
        {
            stone.Wall(left, top, 18, 116 - top, Weathered);
            stone.Wall(left - 3, top + 8, 24, 6, Dressed);
            stone.Wall(left - 3, 104, 24, 12, Dressed);
        }
        picture.Stamp(rune, 51, 18);
        picture.Stamp(rune.Mirrored().Recolored("kji", "jih"), 42, 70);
        picture.Stamp(rune.Recolored("kji", "jih"), 58, 70);

        foreach (var (x, length) in ((int, int)[])[(7, 48), (16, 24), (29, 30), (77, 36), (94, 24), (103, 54)])
            moss.Vine(x, 28, length);
        moss.Bough(80, 25, 10, 4, Green);
        moss.Bough(31, 23, 9, 4, Sunlit);
        moss.Bough(55, 10, 12, 4, Sunlit);
        moss.Bough(14, 18, 9, 7, Sunlit);
        moss.Bough(98, 27, 8, 6, Sunlit);
        moss.Bough(14, 112, 9, 6, Green);
        moss.Bough(96, 114, 10, 5, Green);
    }

    /// <summary>Two leaves of planks under riveted iron bands, in the shadow of the arch.</summary>
    private static char Door(int x, int y)
    {
        if (x is 55 or 56) return '0';
        // The lit part is an arch of radius 24 moved 4 right and 6 down from the opening. Below
        // row 72 only the column counts, so on row 100 column 34 is shaded and 36 is not.
        var isShaded = float.Hypot(x - 60, Math.Min(y - 72, 0)) > 24;
        // Bands fall on rows 58 to 61 and 92 to 95 of the door. Elsewhere planks are six columns
        // wide, with the last tone as the joint, and x / 6 * 7 shifts the grain from one group of
        // six to the next.
        return (y % 34) switch
        {
            24 => isShaded ? '2' : '3',
            25 or 26 => x % 6 == 4 && y % 34 == 25 ? '4' : isShaded ? '8' : '2',
            27 => 'x',
            _ => (isShaded ? "aaaaax" : (y + x / 6 * 7) % 17 < 5 ? "byyayx" : "byyyyx")[(x + 4) % 6],
        };
    }

    private static void RuinedArch(Masonry stone, Foliage moss)
    {
        stone.Wall(5, 16, 12, 16, Weathered);
        stone.Arch(34, 34, 18, 29, 9, Weathered);
        foreach (var left in (int[])[5, 52])
        {
            stone.Wall(left, 36, 11, 36, Weathered);
            // Covers rows 33 to 37 and so closes the gap between the arch, which ends at 33, and
            // the pillar, which starts at 36.
            stone.Wall(left - 1, 33, 13, 5, Dressed);
        }
        moss.Vine(24, 12, 24);
        moss.Vine(41, 10, 18);
        moss.Vine(9, 18, 30);
        moss.Bough(28, 8, 10, 3, Green);
        moss.Bough(12, 16, 6, 4, Green);
        moss.Bough(56, 70, 6, 5, Green);
    }

    private static void Alcove(Masonry stone)
    {
        stone.Opening(24, 24, 17, (x, y) => y % 10 == 4 ? '1' : "817777"[x % 6]);
        stone.Arch(24, 24, 16, 24, 7, Sooty);
        foreach (var left in (int[])[0, 40]) stone.Wall(left, 24, 8, 48, Sooty);
    }

    private static void Battlements(Masonry stone)
    {
        stone.Wall(0, 12, 48, 8, Sooty);
        // Blocks 24 apart with 6 free at both ends keep the spacing when copies stand side by
        // side.
        foreach (var left in (int[])[6, 30]) stone.Wall(left, 0, 12, 12, Sooty);
    }
}
