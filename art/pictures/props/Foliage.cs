/*
 * Stamps drawn sprigs and paints wood straight onto the picture it was given. Bough and Vine pick
 * their pieces through Any, while Limb colours pixels with BarkTone. One random sequence, seeded
 * by the picture's size, runs through the calls, so an added or moved Bough or Vine changes the
 * sprigs picked after it.
 */
namespace Mossgate.Art;

/// <summary>Grows leaves, limbs and vines on a picture from the hand-drawn sprigs.</summary>
public sealed class Foliage(Picture picture, IReadOnlyDictionary<string, SpriteArt> drawn)
{
    public const string Shaded = "glh";
    public const string Green = "glhi";
    public const string Sunlit = "lhij";

    private readonly Random random = new(picture.Width * picture.Height);

    /// <summary>A mass of leaves, with a layer for each colour of the ramp.</summary>
    public void Bough(int x, int y, int halfWidth, int halfHeight, string ramp, string sprig = "leaves")
    {
        foreach (var (layer, color) in ramp.Index())
        {
            // Each further colour shrinks by a fifth and shifts up and to the left, which lights
            // the mass from there. Five colours is the useful limit, as a sixth would have no
            // radius left.
            var shrink = layer * 0.2f;
            var (centreX, centreY) = (x - halfWidth * shrink * 0.45f, y - halfHeight * shrink * 0.9f - layer * 0.5f);
            var (radiusX, radiusY) = (halfWidth * (1 - shrink), halfHeight * (1 - shrink));
            // Sprigs follow the area: an 11 by 8 bough gets 88 / 3 + 2 = 31 in the first colour
            // and 10 in the second.
            var count = (int)(radiusX * radiusY / (layer == 0 ? 3 : 4 + layer * 3)) + 2;
            for (var i = 0; i < count; i++)
            {
                // The golden angle spreads the sprigs evenly without lining them up.
                var (sin, cos) = MathF.SinCos(i * 2.4f + random.NextSingle());
                var reach = MathF.Sqrt((i + 0.5f) / count) * (layer == 0 ? 1 : 0.9f + random.NextSingle() * 0.4f);
                var (left, top) = (centreX + cos * reach * radiusX - 5, centreY + sin * reach * radiusY - 3);
                picture.Stamp(Any(sprig).Recolored("1", $"{color}"), (int)left, (int)top);
            }
        }
    }

    /// <summary>A tapering limb through the joints, lit from the left and furrowed along its length.</summary>
    public void Limb(string ramp, params (int X, int Y, int Width)[] joints)
    {
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            // Climbs the picture, so joints must be listed from the bottom up; a pair that leads
            // down paints nothing.
            for (var y = from.Y; y >= to.Y; y--)
            {
                var along = (from.Y - y) / (float)(from.Y - to.Y);
                var width = (int)float.Lerp(from.Width, to.Width, along);
                var left = (int)MathF.Round(float.Lerp(from.X, to.X, along) - width / 2f);
                for (var x = 0; x < width; x++) picture[left + x, y] = ramp[BarkTone(x, y, width)];
            }
        }
    }

    public void Vine(int x, int top, int length)
    {
        for (var y = 0; y < length; y += 6) picture.Stamp(Any("vine"), x - 2, top + y);
    }

    private static int BarkTone(int x, int y, int width)
    {
        if (x == width - 1) return 0;
        var across = (x + 0.5f) / width;
        var tone = x == 0 ? 1 : across < 0.36f ? 3 : across < 0.68f ? 2 : 1;
        var furrow = across * 4 + MathF.Sin(y * 0.21f + (int)(across * 4) * 2) * 0.25f;
        // A furrow is about a pixel wide, is broken for three rows in 13, and shows only on wood
        // wider than 7. The tone here is at least 1, so the step down stays in the ramp.
        var isFurrow = width > 7 && furrow % 1 < 4f / width && (y + (int)furrow * 5) % 13 > 2;
        return isFurrow ? tone - 1 : tone;
    }

    private Picture Any(string piece)
    {
        var frames = drawn[$"_props/{piece}"].Frames;
        return frames[random.Next(frames.Length)];
    }
}
