/*
 * Paints six sprites of one size, numbered 0 to 5, for the scene behind the menus. Paint gives
 * each its own BackdropLayer with its own seed and lets one method draw on it. The four land
 * sprites are finished first, because River takes the pictures of three of them as its source.
 * Within a method later calls paint over earlier ones, so the order of statements sets what stands
 * in front.
 */
namespace Mossgate.Art;

/// <summary>The river valley behind the menus at the golden hour, with the great gate and the keep far away.</summary>
public sealed class MenuBackdrop : IPainter
{
    private const int Width = 384;
    private const int Height = 208;
    private const int Shore = 141;
    private const int GateX = 250;

    private const string AboveWater = "QVUTXghijkJIHKabc234Ev";
    /// <summary>
    /// Goes with AboveWater by position: both strings have 22 letters, so Q pairs with V and 4 with
    /// 3. Add or remove letters in both at once.
    /// </summary>
    private const string InWater = "VUTXXKKJIHJJIKKKJ233FQ";

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int seed) => new(drawn, Width, Height, seed);
        SpriteArt[] land = [Sky(Layer(21)), Clouds(Layer(22)), Mountains(Layer(23)), Valley(Layer(24))];
        // The clouds, land[1], are left out of what the river is given.
        return [.. land, River(Layer(25), [land[0], land[2], land[3]]), Ripples(Layer(26))];
    }

    private static SpriteArt Sky(BackdropLayer layer)
    {
        layer.Sky("XTUVQQ", 16, 112);
        layer.Sun(164, 96, 10, "UVQvw");
        return layer.Named("menu/0_sky");
    }

    private static SpriteArt Clouds(BackdropLayer layer)
    {
        foreach (var (x, foot, wide, tall) in new[] { (20, 70, 80, 18), (118, 78, 60, 13), (212, 60, 64, 14), (306, 74, 84, 22) })
            layer.Cloud(x, foot, wide, tall, "VQw");
        foreach (var x in layer.Every(128)) layer.Streak(x, layer.Between(24, 34), 50, "UV");
        layer.Place("birds", 182, 78, "X");
        return layer.Named("menu/1_clouds");
    }

    private static SpriteArt Mountains(BackdropLayer layer)
    {
        foreach (var (x, y) in new[] { (30, 92), (78, 98), (126, 94), (226, 98), (290, 88), (340, 94) })
            layer.Peak(x, y, 1.5, "UV");
        // Two peaks go behind the keep at 196, and two more, painted after it, stand in front.
        layer.Peak(190, 101, 1.3, "XX");
        layer.Peak(203, 100, 1.2, "XX");
        layer.Place("far_keep", 196, 109, "XXTv");
        layer.Peak(184, 108, 1.2, "XX");
        layer.Peak(204, 108, 1.2, "XX");
        layer.Fog(119, 'U');
        var ridge = layer.Hills(123, 3, 96, "T");
        foreach (var x in layer.Every(5)) layer.Place("pine", x, ridge(x) + layer.Between(8, 13), "T");
        return layer.Named("menu/2_mountains");
    }

    private static SpriteArt Valley(BackdropLayer layer)
    {
        var far = layer.Hills(132, 2, 128, "HG");
        // No pine is placed from 146 to 204, which leaves the view open to the keep on the layer
        // behind.
        foreach (var x in layer.Every(9).Where(x => x is < 146 or > 204))
            layer.Place("pine", x, far(x) + layer.Between(0, 5), "IIH");
        foreach (var x in layer.Every(12)) layer.Foliage(x, 136, layer.Between(4, 7), "IHF");
        foreach (var (x, crown) in new[] { (40, 100), (88, 100), (312, 94), (360, 104) })
            layer.Tree(x, 134, crown, "abc", "ghij");
        layer.Hills(138, 1, 64, "hj");
        layer.Place("gate", GateX, Shore, "2345");
        // The "or" belongs to the pattern, so the gap around the gate holds on both sides: 200
        // passes, while 260 fails for being only 10 from GateX.
        foreach (var x in layer.Every(13).Where(x => Math.Abs(x - GateX) > 30 && x is < 146 or > 196))
            layer.Foliage(x, 137, layer.Between(5, 9), "hijk");
        foreach (var x in layer.Every(34).Where(x => Math.Abs(x - GateX) > 24)) layer.Place("reeds", x, Shore, "bhj");
        layer.Picture.Fill(0, Shore - 1, Width, 1, 'g');
        return layer.Named("menu/3_valley");
    }

    private static SpriteArt River(BackdropLayer layer, SpriteArt[] land)
    {
        layer.Water(Shore, [.. land.Select(sprite => sprite.Frames[0])], AboveWater, InWater);
        return layer.Named("menu/4_river");
    }

    private static SpriteArt Ripples(BackdropLayer layer)
    {
        layer.Ripples(110, Shore + 1, Height, '\'');
        layer.Ripples(60, Shore, Height, '"');
        return layer.Named("menu/5_ripples");
    }
}
