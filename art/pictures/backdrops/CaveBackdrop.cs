/*
 * Paints four cave layers, a glowing backdrop and three ranks of rock. Dripstone builds each rank
 * around a shared horizon, so a larger clearance opens a taller gap between roof and floor. It
 * sets the spires first and covers their bases with floor and roof last.
 */
namespace Mossgate.Art;

/// <summary>The caves under the wood: ranks of dripstone that darken toward the viewer.</summary>
public sealed class CaveBackdrop : IPainter
{
    private const int Horizon = 146;

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn)
    {
        BackdropLayer Layer(int width, int seed) => new(drawn, width, BackdropLayer.PlayHeight, seed);
        var glow = Layer(384, 41);
        glow.Sky("JIIJ", 90, 200);
        glow.Specks(30, 100, 190, 'G');
        return
        [
            glow.Named("cave/0_glow"),
            Dripstone(Layer(448, 42), 40, 6, "JJ").Named("cave/1_far_rock"),
            Dripstone(Layer(512, 43), 60, 10, "KJ").Named("cave/2_columns"),
            Dripstone(Layer(640, 44), 84, 15, "gK").Named("cave/3_near_rock"),
        ];
    }

    private static BackdropLayer Dripstone(BackdropLayer layer, int clearance, int girth, string ramp)
    {
        var (roof, floor) = (Horizon - clearance, Horizon + clearance);
        foreach (var x in layer.Every(girth * 2))
        {
            layer.Spire(x, roof - 4, roof + layer.Between(8, girth * 4), layer.Between(girth / 2, girth), ramp);
            // Half the spacing to the side, so these rise between the hanging ones.
            layer.Spire(x + girth, floor + 4, floor - layer.Between(2, girth * 2), girth, ramp);
        }
        foreach (var x in layer.Every(girth * 16))
        {
            // The pair shares a column and overlaps into a pillar: with clearance 60 the tips
            // reach rows 186 and 106.
            layer.Spire(x, roof - 4, floor - clearance / 3, girth * 3 / 2, ramp);
            layer.Spire(x, floor + 4, roof + clearance / 3, girth * 3 / 2, ramp);
        }
        foreach (var x in layer.Every(90)) layer.Place("crystal", x, floor - 2, $"{ramp}IH");
        layer.Hills(floor, 2, 64, ramp[..1]);
        // Ends exactly where the hanging spires begin, four rows above the roof line.
        layer.Picture.Fill(0, 0, layer.Width, roof - 4, ramp[0]);
        return layer;
    }
}
