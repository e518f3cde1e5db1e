/*
 * Holds a picture as one array of packed pixels, row after row, which Load and Save exchange with
 * image files as raw bytes. Drawing goes through Blend, which does the clipping, and Fill calls it
 * for each pixel of a rectangle.
 */
using System.Runtime.InteropServices;

namespace Mossgate.Tools;

/// <summary>Pixels as <c>0xAABBGGRR</c>, rows from the top: what a PNG file holds.</summary>
public sealed class Bitmap(int width, int height)
{
    private readonly uint[] pixels = new uint[width * height];

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// Returns a reference, so callers can assign through it. Keep x below Width: an x equal to
    /// Width lands on the next row.
    /// </summary>
    public ref uint this[int x, int y] => ref pixels[y * Width + x];

    public static Bitmap Load(string path)
    {
        var image =
            StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        var bitmap = new Bitmap(image.Width, image.Height);
        // The bytes come as R, G, B, A, which a little-endian machine reads as 0xAABBGGRR.
        MemoryMarshal.Cast<byte, uint>(image.Data).CopyTo(bitmap.pixels);
        return bitmap;
    }

    public void Save(string path)
    {
        using var file = File.Create(path);
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        new StbImageWriteSharp.ImageWriter()
            .WritePng(bytes, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
    }

    public Bitmap Enlarged(int times)
    {
        var large = new Bitmap(Width * times, Height * times);
        foreach (var (x, y) in new CellRange(0, 0, large.Width - 1, large.Height - 1)) large[x, y] = this[x / times, y / times];
        return large;
    }

    /// <summary>Paints a colour over an opaque picture; what falls outside is dropped.</summary>
    public void Blend(int x, int y, uint color)
    {
        var alpha = color >> 24;
        // As uint a negative coordinate becomes huge, so one comparison covers both edges.
        if (alpha == 0 || (uint)x >= Width || (uint)y >= Height) return;

        var under = this[x, y];
        // Weighs one channel by alpha, then shifts it back into place: 255 over 0 at alpha 128
        // gives 255 * 128 / 255 = 128.
        uint Mix(int shift) => (((color >> shift) & 255) * alpha + ((under >> shift) & 255) * (255 - alpha)) / 255 << shift;
        this[x, y] = 0xff000000 | Mix(16) | Mix(8) | Mix(0);
    }

    public void Fill(int left, int top, int width, int height, uint color)
    {
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++) Blend(x, y, color);
        }
    }
}
