/*
 * Decodes a picture file into unmanaged memory, where the constructor premultiplies it once, so
 * that readers find finished pixels. ToTexture copies them to the graphics card in strips, while
 * AddressOf lends a raw pointer into the same memory. Both must be done with before Dispose frees
 * it.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Mossgate.Desktop;

/// <summary>
/// A decoded picture in premultiplied RGBA, top row first. It stays in the decoder's own memory:
/// as an array, each atlas would leave megabytes of garbage that a game which hardly allocates never collects.
/// </summary>
public sealed unsafe class Pixels : IDisposable
{
    private const int BytesEach = 4, RowsPerUpload = 8;

    private readonly byte* data;
    private readonly int width, height;

    public Pixels(string file)
    {
        using var stream = new MemoryStream(File.ReadAllBytes(file));
        int x, y, channels;
        data = StbImage.stbi__load_and_postprocess_8bit(new StbImage.stbi__context(stream), &x, &y, &channels, BytesEach);
        if (data == null) throw new HostException($"{file} is no readable picture.");
        (width, height) = (x, y);
        Premultiply();
    }

    public int Stride => width * BytesEach;

    /// <summary>
    /// Checks no bounds. Premultiply passes y equal to height to get the end just past the last
    /// row.
    /// </summary>
    public byte* AddressOf(int x, int y) => data + y * Stride + x * BytesEach;

    public Texture2D ToTexture(GraphicsDevice device)
    {
        var texture = new Texture2D(device, width, height);
        var strip = new byte[Stride * RowsPerUpload];
        for (var top = 0; top < height; top += RowsPerUpload)
        {
            var rows = Math.Min(RowsPerUpload, height - top);
            // The last strip may be shorter: a height of 20 goes up as 8, 8 and 4 rows, and what
            // is left in the array beyond them is not sent.
            new ReadOnlySpan<byte>(AddressOf(0, top), Stride * rows).CopyTo(strip);
            texture.SetData(0, new Xna.Rectangle(0, top, width, rows), strip, 0, Stride * rows);
        }
        return texture;
    }

    public void Dispose() => Marshal.FreeHGlobal((nint)data);

    private void Premultiply()
    {
        for (byte* pixel = data, end = AddressOf(0, height); pixel < end; pixel += BytesEach)
        {
            // Opaque and all-zero pixels would come out unchanged.
            if (pixel[3] == byte.MaxValue || *(uint*)pixel == 0) continue;
            // The product is an int, so it can't overflow, and the division rounds down: 200 at
            // alpha 128 becomes 100.
            for (var channel = 0; channel < 3; channel++) pixel[channel] = (byte)(pixel[channel] * pixel[3] / byte.MaxValue);
        }
    }
}
