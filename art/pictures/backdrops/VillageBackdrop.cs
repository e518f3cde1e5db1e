/*
 * Draws five sprites numbered from the sky forward, each on its own layer with its own width and
 * seed. The painting happens when Paint is called, since it returns a filled collection and not an
 * iterator. In Downs and Farms the plants take their row from the function that Hills returns, so
 * the hill must come before them.
 */
namespace Mossgate.Art;

/// <summary>The sunny hills around the village.</summary>
public sealed class VillageBackdrop : IPainter
{
    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        return
        [
            Sky(Layer(640, 31)), Mountains(Layer(512, 32)), Downs(Layer(512, 33)), Farms(Layer(640, 34)), Orchard(Layer(576, 35)),
        ];
    }

    private static SpriteArt Sky(BackdropLayer layer)
    {
        layer.Sky("offppq", 30, 180);
        foreach (var x in layer.Every(150))
            layer.Cloud(x, layer.Between(104, 128), layer.Between(80, 120), layer.Between(20, 32), "pq6");
        foreach (var x in layer.Every(120)) layer.Cloud(x, layer.Between(60, 84), layer.Between(36, 56), 11, "pq6");
        layer.Place("birds", 250, 108, "o");
        return layer.Named("village/0_sky");
    }

    private static SpriteArt Mountains(BackdropLayer layer)
    {
        foreach (var x in layer.Every(84)) layer.Peak(x, layer.Between(116, 144), 1.5, "ofp6");
        layer.Fog(168, 'f');
        return layer.Named("village/1_mountains");
    }

    private static SpriteArt Downs(BackdropLayer layer)
    {
        var ground = layer.Hills(174, 9, 170, "FE");
        // The remainder plants pines in clumps: of each 128 columns the first 56 may hold them and
        // the rest stay bare, so 130 passes and 190 does not. The width of 512 holds four whole
        // clumps.
        foreach (var x in layer.Every(9).Where(x => x % 128 < 56)) layer.Place("pine", x, ground(x) + layer.Between(3, 9), "GGF");
        return layer.Named("village/2_downs");
    }

    private static SpriteArt Farms(BackdropLayer layer)
    {
        var ground = layer.Hills(194, 10, 210, "GF");
        foreach (var x in layer.Every(128))
        {
            layer.Foliage(x - 14, ground(x) - 2, 9, "HG");
            layer.Place("cottage", x, ground(x) + 4, "HFVE");
            // The row is looked up again at x + 20, because the hill may rise or fall between
            // cottage and pine.
            layer.Place("pine", x + 20, ground(x + 20) + 3, "HHG");
        }
        foreach (var x in layer.Every(40)) layer.Foliage(x, ground(x) + layer.Between(12, 20), layer.Between(4, 7), "HG");
        return layer.Named("village/3_farms");
    }

    private static SpriteArt Orchard(BackdropLayer layer)
    {
        // Trees stand on row 222 and are painted before the hill of that row, which then covers
        // their feet.
        foreach (var x in layer.Every(190)) layer.Tree(x, 222, layer.Between(172, 184), "IIH", "IHGF");
        var ground = layer.Hills(222, 5, 190, "H");
        foreach (var x in layer.Every(26)) layer.Foliage(x, ground(x) + 2, layer.Between(9, 18), "H");
        layer.Hills(248, 4, 140, "I");
        foreach (var x in layer.Every(24)) layer.Foliage(x, layer.Between(242, 250), 16, "I");
        return layer.Named("village/4_orchard");
    }
}
