/*
 * Grows trees, bushes and hanging plants by listing Foliage calls on empty pictures. Grow makes
 * the picture, runs one method on it and returns it. The oak and the birch are grown once, before
 * the first yield, and their autumn and blossom forms are made from them by recolouring. In the
 * trees the brighter leaves come after the wood, to hide the ends of the limbs.
 */
using static Mossgate.Art.Foliage;

namespace Mossgate.Art;

/// <summary>Trees, bushes and vines.</summary>
public sealed class TreePainter : IPainter
{
    private const string Bark = "aybc";
    private const string DarkBark = "xayb";
    private const string PaleBark = "2345";
    /// <summary>
    /// Holds the tones of Shaded, Green and Sunlit together, so mapping this string to another
    /// recolours the boughs.
    /// </summary>
    private const string Leaves = "glhij";

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        Picture Grow(int width, int height, Action<Foliage> grow)
        {
            var picture = new Picture(width, height);
            grow(new Foliage(picture, drawn));
            return picture;
        }

        var (oak, birch) = (Grow(116, 128, Oak), Grow(68, 100, Birch));
        yield return Prop.Standing("forest/oak", oak);
        yield return Prop.Standing("forest/oak-autumn", oak.Recolored(Leaves, "xysst"));
        yield return Prop.Standing("forest/birch-autumn", birch.Recolored(Leaves, "ybduv"));
        yield return Prop.Standing("forest/pine", Grow(64, 120, Pine));
        yield return Prop.Standing("forest/birch", birch);
        // Swaps bark along with leaves: the last four letters turn PaleBark into the tones of
        // Bark, where the autumn birch keeps its pale trunk.
        yield return Prop.Standing("village/blossom", birch.Recolored("glhij2345", "ABCDDaybc"));
        yield return Prop.Standing("forest/bush", Grow(48, 22, Bush));
        yield return Prop.Standing("forest/shrub", Grow(26, 14, plant => plant.Bough(13, 10, 8, 6, Green)));
        yield return Prop.Hanging("forest/canopy", Grow(88, 48, Canopy));
        yield return Prop.Hanging("forest/vines", Grow(20, 48, Vines));
    }

    private static void Oak(Foliage tree)
    {
        // A dark mass behind the limbs, so that gaps between the later boughs show leaves and not
        // empty picture.
        tree.Bough(58, 46, 40, 20, "gl");
        tree.Limb(DarkBark, (55, 92, 8), (38, 76, 7), (26, 56, 4));
        tree.Limb(DarkBark, (60, 84, 9), (78, 70, 7), (90, 52, 4));
        tree.Limb(Bark, (40, 127, 9), (52, 116, 6));
        tree.Limb(DarkBark, (77, 127, 9), (64, 115, 7));
        // The trunk follows the limbs and roots to cover where they join it.
        tree.Limb(Bark, (58, 127, 28), (58, 120, 20), (56, 104, 16), (59, 84, 15), (56, 66, 12), (60, 40, 8));
        tree.Vine(22, 60, 30);
        tree.Vine(33, 60, 18);
        tree.Vine(93, 60, 24);
        tree.Bough(92, 52, 17, 10, Green);
        tree.Bough(24, 54, 17, 10, Green);
        tree.Bough(82, 30, 20, 13, Green);
        tree.Bough(56, 19, 22, 13, Sunlit);
        tree.Bough(31, 34, 20, 12, Sunlit);
        tree.Bough(52, 58, 9, 5, Green);
        tree.Bough(62, 43, 18, 10, Sunlit);
        tree.Bough(48, 126, 6, 3, "lhi");
    }

    private static void Pine(Foliage tree)
    {
        tree.Limb(DarkBark, (32, 119, 15), (32, 113, 9), (32, 60, 7));
        for (var tier = 0; tier < 8; tier++)
        {
            // Integer division gives 25, 22, 18, 15, 11, 8, 4 and 1. A ninth tier would be
            // negative, so the count of tiers and this slope belong together.
            var halfWidth = 25 - tier * 7 / 2;
            // Tiers sit at rows 89, 77, 65, 54, 43, 32, 21 and 11, painted from the bottom up so
            // that upper ones overlap lower ones.
            tree.Bough(32 + tier % 2, 89 - tier * 12 + tier * tier / 8, halfWidth, 6 - tier / 3, Green, "needles");
        }
    }

    private static void Birch(Foliage tree)
    {
        tree.Bough(36, 36, 20, 14, "gl");
        tree.Limb(PaleBark, (33, 72, 4), (22, 58, 3), (17, 46, 3));
        tree.Limb(PaleBark, (35, 62, 4), (47, 50, 3), (50, 38, 3));
        tree.Limb(PaleBark, (34, 99, 13), (34, 94, 9), (32, 76, 8), (35, 56, 6), (33, 24, 4));
        tree.Bough(50, 42, 11, 8, Green);
        tree.Bough(17, 44, 11, 7, Sunlit);
        tree.Bough(45, 24, 12, 9, Sunlit);
        tree.Bough(31, 14, 12, 9, Sunlit);
        tree.Bough(24, 28, 13, 7, Sunlit);
        tree.Bough(36, 38, 7, 5, Sunlit);
    }

    private static void Bush(Foliage plant)
    {
        plant.Bough(24, 13, 11, 8, Green);
        plant.Bough(36, 19, 7, 6, Shaded);
        plant.Bough(13, 19, 8, 6, Green);
    }

    private static void Canopy(Foliage plant)
    {
        plant.Vine(26, 12, 30);
        plant.Vine(58, 12, 18);
        plant.Bough(44, 6, 30, 12, Shaded);
        plant.Bough(20, 5, 14, 8, Green);
        plant.Bough(66, 4, 15, 8, Green);
        plant.Bough(42, 12, 14, 7, Green);
    }

    private static void Vines(Foliage plant)
    {
        plant.Vine(4, 0, 30);
        // Reaches the full height of 48; as pieces come every 6 rows, that is eight of them.
        plant.Vine(10, 0, 48);
        plant.Vine(16, 0, 18);
    }
}
