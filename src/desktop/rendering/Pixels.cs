using StbImageSharp;

namespace Mossgate.Desktop;

/// <summary>A decoded picture with premultiplied alpha, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    public const int BytesEach = 4;

    public int Stride => Width * BytesEach;

    public static Pixels Load(string file)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        }
        catch (InvalidOperationException e)
        {
            throw new HostException($"{file} is no readable picture: {e.Message}");
        }

        var rgba = image.Data;
        for (var at = 0; at < rgba.Length; at += BytesEach)
        {
            var alpha = rgba[at + 3];
            if (alpha == byte.MaxValue) continue;
            for (var channel = at; channel < at + 3; channel++) rgba[channel] = (byte)(rgba[channel] * alpha / byte.MaxValue);
        }
        return new Pixels(image.Width, image.Height, rgba);
    }
}
