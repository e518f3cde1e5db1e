namespace Mossgate.Tools;

/// <summary>
/// A grid of palette characters, rows from the top. Reading outside it gives clear; writing outside is dropped.
/// </summary>
public sealed class Picture
{
    public const char Clear = '.';

    private readonly char[] pixels;

    public Picture(int width, int height, char fill = Clear)
    {
        (Width, Height) = (width, height);
        pixels = new char[width * height];
        Array.Fill(pixels, fill);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Makes the left and right edges meet, so that whatever is painted tiles without a seam.</summary>
    public bool Wraps { get; init; }

    public char this[int x, int y]
    {
        get => IndexOf(x, y) is >= 0 and var i ? pixels[i] : Clear;
        set
        {
            if (IndexOf(x, y) is >= 0 and var i) pixels[i] = value;
        }
    }

    public static Picture From(int width, int height, Func<int, int, char> pixelAt)
    {
        var picture = new Picture(width, height);
        for (var i = 0; i < picture.pixels.Length; i++) picture.pixels[i] = pixelAt(i % width, i / width);
        return picture;
    }

    public void Fill(int left, int top, int width, int height, char color) => Stamp(new Picture(width, height, color), left, top);

    /// <summary>Paints the other picture's pixels over this one, leaving out the clear ones.</summary>
    public void Stamp(Picture other, int left, int top)
    {
        for (var y = 0; y < other.Height; y++)
        {
            for (var x = 0; x < other.Width; x++)
            {
                if (other[x, y] != Clear) this[left + x, top + y] = other[x, y];
            }
        }
    }

    public Picture Mirrored() => From(Width, Height, (x, y) => this[Width - 1 - x, y]);

    /// <summary>A copy with each character of <paramref name="from"/> replaced by its twin in <paramref name="to"/>.</summary>
    public Picture Recolored(string from, string to) =>
        From(Width, Height, (x, y) => from.IndexOf(this[x, y]) is >= 0 and var i ? to[i] : this[x, y]);

    /// <summary>A copy in which every clear pixel beside a painted one takes <paramref name="color"/>.</summary>
    public Picture Outlined(char color) => From(Width, Height, (x, y) =>
        this[x, y] == Clear && (this[x - 1, y], this[x + 1, y], this[x, y - 1], this[x, y + 1]) != (Clear, Clear, Clear, Clear)
            ? color
            : this[x, y]);

    private int IndexOf(int x, int y)
    {
        if (Wraps) x = (x % Width + Width) % Width;
        return (uint)x < Width && (uint)y < Height ? y * Width + x : -1;
    }
}
