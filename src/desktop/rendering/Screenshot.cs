/*
 * Reads the back buffer into an array and passes it through a temporary texture, which does the
 * PNG encoding.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>Saves the picture that is about to be shown.</summary>
public static class Screenshot
{
    public static void Save(GraphicsDevice device, string file)
    {
        var size = device.PresentationParameters.Bounds;
        var pixels = new Xna.Color[size.Width * size.Height];
        device.GetBackBufferData(pixels);
        using var picture = new Texture2D(device, size.Width, size.Height);
        picture.SetData(pixels);
        // A file that can't be written costs only a warning; a failure to read the back buffer,
        // above, still reaches the caller.
        try
        {
            using var stream = File.Create(file);
            picture.SaveAsPng(stream, size.Width, size.Height);
            Log.Info($"Saved a screenshot to {file}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot was not saved: {e.Message}");
        }
    }
}
