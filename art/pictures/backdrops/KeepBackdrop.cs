/*
 * Paints five layers of a castle at dusk, from a solid sky to the nearest rocks. Walls reach the
 * foot of the layer and cover whatever they cross, so each arch is cut after its own wall, and
 * towers go on last to hide the wall ends. The Stone strings run from shadow to window glow, and
 * Tower needs all four colours.
 */
namespace Mossgate.Art;

/// <summary>Cinder Keep from its walls: towers against an ember dusk.</summary>
public sealed class KeepBackdrop : IPainter
{
    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        return
        [
            Sky(Layer(640, 11)), Crags(Layer(512, 12)), Citadel(Layer(512, 13)), Towers(Layer(640, 14)), Rocks(Layer(576, 15)),
        ];
    }

    private static SpriteArt Sky(BackdropLayer layer)
    {
        // The orange keeps to the horizon, so that the fox and flames stand out.
        layer.Sky("SRLMNNNO", 6, 172);
        // The specks come before the sun and the streaks, which can then cover them.
        layer.Specks(70, 0, 80, 'N');
        layer.Sun(250, 126, 19, "MNOP");
        foreach (var x in layer.Every(128)) layer.Streak(x, layer.Between(58, 76), layer.Between(90, 140), "RM");
        foreach (var x in layer.Every(160)) layer.Streak(x, layer.Between(96, 110), layer.Between(70, 110), "MO");
        layer.Streak(232, 130, 80, "NO");
        layer.Place("birds", 290, 118, "M");
        return layer.Named("keep/0_sky");
    }

    private static SpriteArt Crags(BackdropLayer layer)
    {
        foreach (var x in layer.Every(46)) layer.Peak(x, layer.Between(142, 160), 1.2, "MN");
        layer.Fog(182, 'M');
        return layer.Named("keep/1_crags");
    }

    private static SpriteArt Citadel(BackdropLayer layer)
    {
        // Shadow and stone are the same colour, so bricks and corbels vanish at this distance and
        // only lit edges and windows stand out.
        const string Stone = "LLMO";
        layer.Wall(0, layer.Width, 180, 2, Stone);
        // With its rim an arch fills 14 of 16 columns. It ends at row 215, below the crest of the
        // hills that later cover its foot.
        for (var x = 0; x < layer.Width; x += 16) layer.Arch(x, 188, 215, 5, 'L');
        foreach (var (x, top) in new[] { (70, 136), (300, 108) })
        {
            layer.Peak(x, top + 36, 1.3, "LL");
            layer.Wall(x - 36, x + 36, top + 40, 2, Stone);
            layer.Wall(x - 20, x + 20, top + 24, 2, Stone);
            layer.Tower(x, top, 6, Stone, roofed: true);
            foreach (var offset in new[] { -13, 15, -26, 29, -42, 46 })
            {
                // Side towers start lower the further out they stand, so the outline slopes away
                // from the middle: an offset of -26 starts 20 to 30 rows down.
                var drop = Math.Abs(offset) + layer.Between(-6, 4);
                // Offsets that divide by three, 15 and -42, get battlements; the other four get
                // roofs.
                layer.Tower(x + offset, top + drop, layer.Between(3, 4), Stone, roofed: offset % 3 != 0);
            }
        }
        layer.Tower(180, 160, 4, Stone, roofed: true);
        layer.Tower(440, 156, 5, Stone, roofed: false);
        layer.Hills(206, 3, 128, "L");
        return layer.Named("keep/2_citadel");
    }

    private static SpriteArt Towers(BackdropLayer layer)
    {
        const string Stone = "SRLO";
        layer.Wall(0, layer.Width, 204, 3, Stone);
        for (var x = 0; x < layer.Width; x += 32) layer.Arch(x, 216, layer.Height, 10, 'S');
        foreach (var (left, right, top) in new[] { (60, 130, 160), (470, 540, 146) })
        {
            // This taller wall closes the small arches it crosses, so they have to be cut before
            // it.
            layer.Wall(left, right, top, 3, Stone);
            layer.Arch((left + right) / 2, top + 13, 202, 19, 'S');
        }
        // Later towers cover earlier ones, so the slim towers at 42 and 558 come before the stout
        // neighbours they stand behind. The pairs at 60 and 130, and at 470 and 540, cap the ends
        // of the raised walls.
        foreach (var (x, top, radius, roofed) in new[]
        {
            (42, 138, 7, true), (60, 112, 13, true), (130, 142, 11, false), (236, 178, 10, false), (420, 172, 8, true),
            (470, 124, 11, false), (558, 132, 7, true), (540, 104, 14, true),
        })
        {
            layer.Tower(x, top, radius, Stone, roofed);
        }
        layer.Specks(36, 70, 220, 'P');
        return layer.Named("keep/3_towers");
    }

    private static SpriteArt Rocks(BackdropLayer layer)
    {
        // Nothing here has a long level top, which a player could take for a floor.
        const string Stone = "1SRO";
        // The roof rises three times its own radius above the top: 15 plus a lip of 3 and 1 more
        // gives 19, so the tip is 57 rows up, at 157.
        layer.Tower(150, 214, 15, Stone, roofed: true);
        layer.Tower(440, 226, 12, Stone, roofed: true);
        // Painted after the towers, so the rocks bury their feet.
        foreach (var x in layer.Every(30)) layer.Peak(x, layer.Between(218, 240), 1.1, "1S");
        layer.Fog(256, '1');
        layer.Specks(14, 90, 230, 'u');
        return layer.Named("keep/4_rocks");
    }
}
