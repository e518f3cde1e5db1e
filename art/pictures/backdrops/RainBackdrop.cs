/*
 * Builds five sprites, numbered 0 to 4, that share the height BackdropLayer.PlayHeight but range
 * in width from 448 to 640. Paint hands each method a fresh layer with its own seed, and the
 * method paints from the back forward, so reordering its calls changes what hides what. Hills
 * returns a function from column to row, which is why the ground is laid before the plants that
 * stand on it.
 */
namespace Mossgate.Art;

/// <summary>Rain over a drowned jungle, where the colonnades of an old temple stand in the grey.</summary>
public sealed class RainBackdrop : IPainter
{
    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        return [Sky(Layer(512, 81)), Hills(Layer(448, 82)), Temple(Layer(640, 83)), Jungle(Layer(512, 84)), Ferns(Layer(576, 85))];
    }

    private static SpriteArt Sky(BackdropLayer layer)
    {
        layer.Sky("29334", 10, 200);
        foreach (var x in layer.Every(130))
            layer.Cloud(x, layer.Between(60, 110), layer.Between(110, 170), layer.Between(22, 34), "934");
        foreach (var x in layer.Every(90)) layer.Streak(x, layer.Between(130, 150), layer.Between(60, 120), "34");
        return layer.Named("rain/0_sky");
    }

    private static SpriteArt Hills(BackdropLayer layer)
    {
        var ground = layer.Hills(150, 10, 150, "34");
        foreach (var x in layer.Every(14)) layer.Foliage(x, ground(x) + 2, layer.Between(6, 11), "3");
        layer.Fog(178, '4');
        return layer.Named("rain/1_hills");
    }

    private static SpriteArt Temple(BackdropLayer layer)
    {
        const string Stone = "2934";
        // The first hall gets five arches, at 56 to 176, and a tower over its middle at 120; the
        // second gets seven, at 346 to 526. The gap from 200 to 330 and the space past 560 stay
        // free for the columns below.
        foreach (var (left, right, top) in new[] { (40, 200, 150), (330, 560, 140) })
        {
            layer.Wall(left, right, top, 2, Stone);
            for (var x = left + 16; x < right - 8; x += 30) layer.Arch(x, top + 18, layer.Height, 9, '2');
            layer.Tower((left + right) / 2, top - 36, 14, Stone, roofed: true);
        }
        // Columns that have lost their roof, some broken off short.
        foreach (var x in new[] { 240, 262, 284, 600, 620 })
            layer.Tower(x, layer.Between(116, 160), 3, Stone, roofed: false);
        foreach (var x in layer.Every(64)) layer.Hang("vine", x, 140, layer.Between(170, 196), "9");
        layer.Fog(200, '3');
        return layer.Named("rain/2_temple");
    }

    private static SpriteArt Jungle(BackdropLayer layer)
    {
        foreach (var (x, radius) in new[] { (40, 7), (190, 9), (330, 6), (450, 8) })
        {
            layer.Trunk(x, 214, radius, "KJI");
            layer.Hang("vine", x + 12, 40, layer.Between(110, 160), "J");
        }
        // Covers the trunk tops with a solid band. The foliage that follows, placed at rows 30 to
        // 52, breaks up its straight lower edge.
        layer.Picture.Fill(0, 0, layer.Width, 36, 'K');
        foreach (var x in layer.Every(30)) layer.Foliage(x, layer.Between(30, 52), layer.Between(16, 24), "KJ");
        // Uses the trunks' own row, 214, and so must come after them to bury their feet.
        var ground = layer.Hills(214, 4, 170, "J");
        foreach (var x in layer.Every(34)) layer.Place("fern", x, ground(x) - layer.Between(0, 5), "J");
        return layer.Named("rain/3_jungle");
    }

    private static SpriteArt Ferns(BackdropLayer layer)
    {
        foreach (var x in layer.Every(120)) layer.Tower(x, layer.Between(190, 214), 5, "g9l3", roofed: false);
        var ground = layer.Hills(240, 5, 190, "gK");
        foreach (var x in layer.Every(24)) layer.Place("fern", x, ground(x) - layer.Between(0, 7), "gK");
        foreach (var x in layer.Every(36)) layer.Foliage(x, ground(x) + 8, layer.Between(12, 20), "g");
        layer.Hills(268, 3, 190, "g");
        return layer.Named("rain/4_ferns");
    }
}
