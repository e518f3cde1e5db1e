/*
 * Paints quads onto a bitmap in software, in list order, so that later ones blend over earlier
 * ones. Each picture pixel that a quad may touch is mapped back through the inverted transform
 * into the quad, where it picks a texel from the atlas or from TinyFont. Tinted colours that texel
 * before it is blended in.
 */
namespace Mossgate.Tools;

/// <summary>Draws a draw list without a graphics card. It has no real font: a character is its tiny letter, or a block.</summary>
public sealed class Rasterizer(AtlasCache atlases)
{
    public static uint Pack(Color color)
    {
        static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
        // Red goes in the lowest byte and alpha in the highest, the order in which Tinted takes a
        // texel apart. A channel of 0.5 becomes 128.
        return Byte(color.A) << 24 | Byte(color.B) << 16 | Byte(color.G) << 8 | Byte(color.R);
    }

    /// <summary>Paints the list over a picture whose bottom-left corner is that of the list's view.</summary>
    public void Draw(DrawList list, Bitmap picture)
    {
        foreach (var quad in list.Quads) Draw(quad, picture);
    }

    private static uint Tinted(uint texel, in Quad quad)
    {
        if (quad is { Flash: 0 } && quad.Color == Color.White) return texel;

        float Channel(int shift) => (texel >> shift & 255) / 255f;
        var (r, g, b, a) = quad.Color;
        var tinted = new Color(Channel(0) * r, Channel(8) * g, Channel(16) * b, Channel(24) * a);
        return Pack(Color.Lerp(tinted, Color.White with { A = tinted.A }, quad.Flash));
    }

    private void Draw(in Quad quad, Bitmap picture)
    {
        // A transform squashed flat has no inverse, and covers no area to paint.
        if (!Matrix3x2.Invert(quad.Transform, out var toPiece)) return;

        var atlas = quad.Atlas is null ? null : atlases[quad.Atlas];
        var covered = CellRange.Touching(new Box(0, 0, quad.Width, quad.Height).Transformed(quad.Transform), 1);
        foreach (var (x, y) in covered.Intersection(new CellRange(0, 0, picture.Width - 1, picture.Height - 1)))
        {
            var point = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toPiece);
            if (point.X < 0 || point.Y < 0 || point.X >= quad.Width || point.Y >= quad.Height) continue;

            // Quad space runs upwards and atlas rows downwards: in a quad 8 high, a point at Y 0.5
            // reads row 7.
            var (column, row) = ((int)point.X, quad.Height - 1 - (int)point.Y);
            var texel = atlas?[quad.X + column, quad.Y + row]
                ?? (TinyFont.Inks((char)quad.X, column * 4 / quad.Width, row * 6 / quad.Height) ? uint.MaxValue : 0);
            picture.Blend(x, picture.Height - 1 - y, Tinted(texel, quad));
        }
    }
}
