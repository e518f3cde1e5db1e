/*
 * Paints five forest layers by day, then derives five dusk layers from them by swapping colours,
 * so both sets keep the same shapes. Each method fills one layer from back to front, since later
 * strokes cover earlier ones: boughs, trunks, leaves, then the ground that hides the roots. A
 * layer's brushes share one seeded random sequence, so adding or removing a random call changes
 * what follows in that layer but not in the others.
 */
namespace Mossgate.Art;

/// <summary>The Mosswood: ranks of ever greater trunks against bright mist, by day and at nightfall.</summary>
public sealed class ForestBackdrop : IPainter
{
    /// <summary>
    /// Paired by position with Nightfall, so the two must keep the same length and order: J turns
    /// to g, while g and K both turn to 1. A colour added to a day layer needs a pair here to
    /// change at dusk.
    /// </summary>
    private const string Day = "gKJIHGFE'w";
    private const string Nightfall = "11gKJ3XT.k";

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        SpriteArt[] day =
        [
            Mist(Layer(384, 1)), FarTrees(Layer(448, 2)), Grove(Layer(512, 3)), Giants(Layer(640, 4)), Thicket(Layer(576, 5)),
        ];
        // Only the name and colours differ, so forest/0_mist becomes dusk/0_mist.
        return day.Concat(day.Select(layer =>
            new SpriteArt(layer.Name.Replace("forest", "dusk"), layer.Frames[0].Recolored(Day, Nightfall))));
    }

    private static SpriteArt Mist(BackdropLayer layer)
    {
        // Sky paints every pixel, which makes this the one forest layer with no gaps.
        layer.Sky("FEEE", 50, 200);
        foreach (var x in layer.Every(27)) layer.Trunk(x, 176, layer.Between(1, 3), "FFF");
        foreach (var x in layer.Every(18)) layer.Foliage(x, layer.Between(72, 104), layer.Between(9, 16), "F");
        foreach (var x in layer.Every(14)) layer.Foliage(x, layer.Between(160, 174), 12, "F");
        layer.Hills(172, 3, 128, "F");
        return layer.Named("forest/0_mist");
    }

    private static SpriteArt FarTrees(BackdropLayer layer)
    {
        foreach (var x in layer.Every(56))
        {
            var (reach, fork) = (layer.Between(18, 28) * (x % 2 == 0 ? 1 : -1), layer.Between(104, 130));
            // The bough ends about 32 rows above the fork, so leaves centred 34 above it hide the
            // tip.
            layer.Bough(x, fork, reach, 30, 5, "GG");
            layer.Trunk(x, 186, layer.Between(3, 6), "GGG");
            layer.Foliage(x + reach, fork - 34, 14, "G");
        }
        layer.Picture.Fill(0, 0, layer.Width, 66, 'G');
        // These crowns straddle row 66 and break up the level edge of the filled canopy.
        foreach (var x in layer.Every(18)) layer.Foliage(x, layer.Between(62, 80), layer.Between(12, 20), "G");
        var ground = layer.Hills(186, 4, 150, "G");
        foreach (var x in layer.Every(22)) layer.Foliage(x, ground(x) - 1, layer.Between(6, 13), "G");
        return layer.Named("forest/1_far_trees");
    }

    private static SpriteArt Grove(BackdropLayer layer)
    {
        // Nothing is painted yet, so there is nothing to cut and the thick rim is left standing as
        // an arch of its own.
        layer.Arch(221, 150, 204, 16, 'H', thickness: 8);
        layer.Foliage(208, 150, 9, "HG");
        layer.Foliage(224, 142, 8, "HG");
        layer.Hang("vine", 226, 152, 168, "H");
        // The two trees beside the arch, at 140 and 300, reach away from it and keep it in view.
        foreach (var (x, radius, reach) in new[] { (30, 9, 40), (140, 11, -42), (300, 8, 36), (410, 12, -46) })
        {
            var fork = layer.Between(108, 130);
            layer.Bough(x, fork, reach, 30, 9, "HH");
            layer.Trunk(x, 202, radius, "HHG");
            // Hang works upward from the bottom and may overshoot its top row; the leaves painted
            // next cover that end.
            layer.Hang("vine", x + reach, fork - 30, fork + layer.Between(0, 24), "H");
            layer.Foliage(x + reach, fork - 36, 20, "HG");
        }
        layer.Picture.Fill(0, 0, layer.Width, 54, 'H');
        foreach (var x in layer.Every(26)) layer.Foliage(x, layer.Between(52, 68), layer.Between(16, 24), "H");
        var ground = layer.Hills(202, 4, 170, "H");
        foreach (var x in layer.Every(36)) layer.Foliage(x, ground(x), layer.Between(9, 17), "H");
        // Shafts fill only clear pixels, so they must come after the trees and the ground to pass
        // behind them.
        foreach (var (x, wide) in new[] { (10, 22), (38, 6), (150, 12), (168, 4), (280, 28), (314, 7), (420, 9) })
            layer.Shaft(x, wide, 215);
        layer.Specks(40, 90, 200, 'E');
        return layer.Named("forest/2_grove");
    }

    private static SpriteArt Giants(BackdropLayer layer)
    {
        foreach (var (x, radius, reach, fork) in new[] { (70, 21, 74, 112), (262, 16, -60, 122), (468, 26, -84, 104) })
        {
            layer.Bough(x, fork, reach, 36, 18, "JI");
            // The second bough goes the other way, shorter and 24 rows higher: a reach of 74 gives
            // -55 here.
            layer.Bough(x, fork - 24, -reach * 3 / 4, 34, 15, "JI");
            layer.Trunk(x, 224, radius, "JIH");
            layer.Hang("vine", x + reach * 2 / 3, fork - 14, fork + 32, "IIH");
            layer.Hang("vine", x + reach - 6, fork - 34, fork + 4, "IIH");
            layer.Foliage(x + reach, fork - 46, 30, "JIH");
        }
        layer.Picture.Fill(0, 0, layer.Width, 44, 'J');
        foreach (var x in layer.Every(34))
            layer.Foliage(x, layer.Between(38, 56), layer.Between(18, 28), x % 2 == 0 ? "JI" : "J");
        var ground = layer.Hills(222, 4, 210, "I");
        // Set before the ferns and bushes, so that those can overlap the stems.
        foreach (var x in layer.Every(150)) layer.Place("toadstool", x, ground(x) - 4, "IIHG");
        foreach (var x in layer.Every(44)) layer.Place("fern", x, ground(x) - layer.Between(0, 6), "I");
        foreach (var x in layer.Every(30)) layer.Foliage(x, ground(x) + 4, layer.Between(10, 18), "I");
        layer.Specks(22, 100, 215, 'w');
        return layer.Named("forest/3_giants");
    }

    private static SpriteArt Thicket(BackdropLayer layer)
    {
        // The vines start at row 30, where the fill and leaves painted next hide their upper ends.
        foreach (var x in layer.Every(70)) layer.Hang("vine", x, 30, layer.Between(62, 96), "KKJ");
        layer.Picture.Fill(0, 0, layer.Width, 28, 'K');
        foreach (var x in layer.Every(38)) layer.Foliage(x, layer.Between(20, 42), layer.Between(20, 28), "KJ");
        var ground = layer.Hills(240, 5, 190, "J");
        foreach (var x in layer.Every(26)) layer.Place("fern", x, ground(x) - layer.Between(0, 7), "J");
        // The bushes share the ground's colour, so only their tops show, as a rougher ridge.
        foreach (var x in layer.Every(32)) layer.Foliage(x, ground(x) + 8, layer.Between(14, 22), "J");
        layer.Hills(268, 3, 190, "K");
        foreach (var x in layer.Every(30)) layer.Foliage(x, layer.Between(260, 272), 20, "K");
        return layer.Named("forest/4_thicket");
    }
}
