/*
 * Paints four layers of a vaulted hall, from a solid glow to the nearest piers. The two vault
 * layers begin as walls over their whole height, and Arch then clears openings that let the layers
 * behind show through. Arch spacing divides each layer's width evenly, so the rhythm holds where
 * the layer wraps.
 */
namespace Mossgate.Art;

/// <summary>Inside the keep: vault behind vault, lit from below by lava.</summary>
public sealed class ForgeBackdrop : IPainter
{
    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        return [Glow(Layer(384, 51)), FarVaults(Layer(384, 52)), Vaults(Layer(512, 53)), Piers(Layer(640, 54))];
    }

    private static SpriteArt Glow(BackdropLayer layer)
    {
        layer.Sky("LMNO", 90, 220);
        foreach (var x in layer.Every(40)) layer.Peak(x, layer.Between(164, 188), 0.8, "MN");
        layer.Hills(206, 1, 64, "OP");
        return layer.Named("forge/0_glow");
    }

    private static SpriteArt FarVaults(BackdropLayer layer)
    {
        layer.Wall(0, layer.Width, 0, 2, "LLL");
        // Each arch with its rim takes 38 of 48 columns and leaves piers of 10. The first is
        // centred on the seam and wraps round it.
        for (var x = 0; x < layer.Width; x += 48) layer.Arch(x, 100, 216, 17, 'M');
        layer.Specks(30, 110, 210, 'P');
        return layer.Named("forge/1_far_vaults");
    }

    private static SpriteArt Vaults(BackdropLayer layer)
    {
        layer.Wall(0, layer.Width, 0, 3, "SRR");
        for (var x = 0; x < layer.Width; x += 128)
        {
            layer.Arch(x, 62, 232, 48, 'L', thickness: 4);
            // Hung after the arch, which would otherwise erase it. Its colour is the wall's own,
            // so it stands out only from the rim down.
            layer.Hang("chain", x + layer.Between(-26, 26), 60, layer.Between(110, 156), "R");
            layer.Place("window", x + 64, 150, "SRLN");
        }
        return layer.Named("forge/2_vaults");
    }

    private static SpriteArt Piers(BackdropLayer layer)
    {
        // The towers stand 320 columns apart, half the width, and so are evenly spaced round the
        // wrap.
        foreach (var x in new[] { 110, 430 }) layer.Tower(x, 30, 17, "1SRN", roofed: false);
        foreach (var x in layer.Every(110)) layer.Hang("chain", x, 0, layer.Between(70, 124), "S");
        foreach (var x in layer.Every(30)) layer.Peak(x, layer.Between(222, 242), 1.2, "1S");
        layer.Fog(258, '1');
        layer.Specks(16, 90, 230, 'u');
        return layer.Named("forge/3_piers");
    }
}
