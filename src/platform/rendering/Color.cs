/*
 * Holds a colour as four floats, unpacks it from 32 bits and blends or fades it without clamping
 * any channel.
 */
namespace Mossgate.Platform;

/// <summary>
/// Red, green, blue and alpha from 0 to 1, not premultiplied. Content writes it <c>rrggbb</c> or <c>rrggbbaa</c>.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;
    public static Color Black => new(0, 0, 0);
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>
    /// Red sits in the top byte and alpha in the lowest: 0xFF800040 gives R 1, G 128/255, B 0 and A
    /// 64/255.
    /// </summary>
    public static Color FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Scaling alpha alone is enough, since the other channels aren't premultiplied.
    /// </summary>
    public Color Faded(float factor) => this with { A = A * factor };
}
