/*
 * Paints five layers, from a solid sky to the crags nearest the viewer. In each, the order of
 * strokes decides what hides what, and Fog comes after the rock it should sink. Hills hands back
 * its crest, which the woods and crags use to set plants on the slope.
 */
namespace Mossgate.Art;

/// <summary>An autumn afternoon over a gorge: a low sun, cliffs in a golden haze, and the old bridge across.</summary>
public sealed class GorgeBackdrop : IPainter
{
    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        return [Sky(Layer(640, 71)), Cliffs(Layer(512, 72)), Bridge(Layer(640, 73)), Woods(Layer(512, 74)), Crags(Layer(576, 75))];
    }

    private static SpriteArt Sky(BackdropLayer layer)
    {
        layer.Sky("ofpVVQ", 20, 190);
        // The halo compares itself with the pixels beneath, so the sun needs the sky painted
        // first. The clouds come later and can drift across it.
        layer.Sun(120, 92, 12, "Qvw");
        foreach (var x in layer.Every(170))
            layer.Cloud(x, layer.Between(70, 96), layer.Between(70, 110), layer.Between(16, 26), "UVw");
        layer.Streak(300, 126, 120, "VQ");
        layer.Place("birds", 330, 100, "U");
        layer.Place("birds", 520, 76, "U");
        return layer.Named("gorge/0_sky");
    }

    private static SpriteArt Cliffs(BackdropLayer layer)
    {
        foreach (var x in layer.Every(64)) layer.Peak(x, layer.Between(96, 126), 0.9, "UV");
        layer.Fog(160, 'V');
        return layer.Named("gorge/1_cliffs");
    }

    private static SpriteArt Bridge(BackdropLayer layer)
    {
        const string Stone = "XTUQ";
        foreach (var x in layer.Every(40)) layer.Peak(x, layer.Between(132, 150), 1.1, "XT");
        // The span is broken in the middle, where the gorge is deepest.
        foreach (var (left, right) in new[] { (0, 230), (300, 640) })
        {
            layer.Wall(left, right, 138, 2, Stone);
            // An arch is 28 columns wide with its rim, which leaves piers of 8. It clears the
            // peaks as well as the wall, down to the foot of the layer.
            for (var x = left + 20; x < right - 10; x += 36) layer.Arch(x, 156, layer.Height, 12, 'X');
        }
        // Dark blocks straddle both broken ends, at 230 and 300, to make them ragged.
        foreach (var (x, top) in new[] { (230, 142), (226, 148), (300, 144), (305, 150) })
            layer.Picture.Fill(x - 3, top, 6, 12, 'X');
        layer.Tower(470, 106, 6, Stone, roofed: true);
        // Fog skips clear pixels, so the piers sink into mist while the openings stay open.
        layer.Fog(196, 'T');
        return layer.Named("gorge/2_bridge");
    }

    private static SpriteArt Woods(BackdropLayer layer)
    {
        // Pines keep to the first 110 of every 170 columns, which leaves glades between the
        // stands. Their feet go 3 to 9 rows below the crest, to root them in the slope.
        var ground = layer.Hills(170, 9, 200, "MO");
        foreach (var x in layer.Every(11).Where(x => x % 170 < 110))
            layer.Place("pine", x, ground(x) + layer.Between(3, 9), "LLM");
        foreach (var x in layer.Every(60)) layer.Foliage(x, ground(x) + 2, layer.Between(10, 15), "NOP");
        layer.Specks(20, 120, 220, 'Q');
        return layer.Named("gorge/3_woods");
    }

    private static SpriteArt Crags(BackdropLayer layer)
    {
        foreach (var x in layer.Every(96)) layer.Peak(x, layer.Between(160, 180), 1.3, "SL");
        // A trunk runs 12 rows past its foot; the hills painted next bury that part.
        foreach (var x in layer.Every(150)) layer.Tree(x, 214, layer.Between(150, 164), "SRL", "RLMN");
        var ground = layer.Hills(212, 5, 190, "SL");
        foreach (var x in layer.Every(28)) layer.Foliage(x, ground(x) + 3, layer.Between(8, 14), "RM");
        layer.Hills(262, 3, 150, "S");
        return layer.Named("gorge/4_crags");
    }
}
