using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>
/// The atlases' textures. Each is decoded in the background from when it is first foreseen or asked for, and that of a place
/// is let go once the player has moved on.
/// </summary>
public sealed class AtlasStore : IDisposable
{
    public const string World = "pictures/world.png";

    private const string Interface = "pictures/ui.png";
    private const int IdleFramesBeforeRelease = 120;

    private readonly string folder;
    private readonly Dictionary<string, Task<Pixels>> decoding = [];
    private readonly Dictionary<string, Entry> loaded = [];
    private long frame;

    /// <summary>Starts decoding, in the background, the atlases that every screen uses.</summary>
    public AtlasStore(string assetsFolder)
    {
        folder = assetsFolder;
        Prepare(World);
        Prepare(Interface);
    }

    /// <summary>Readies an atlas for a frame to come: keeps it if it is loaded, and otherwise starts decoding it.</summary>
    public void Prepare(string atlas)
    {
        if (loaded.TryGetValue(atlas, out var entry)) entry.LastUsed = frame;
        else Decode(atlas);
    }

    /// <summary>An atlas's pixels, which last until its texture is made.</summary>
    public Pixels Peek(string atlas) => Decode(atlas).GetAwaiter().GetResult();

    /// <summary>Waits for an atlas that is still being decoded, since a frame drawn without it would show a place in pieces.</summary>
    public Texture2D Get(string atlas, GraphicsDevice device)
    {
        if (!loaded.TryGetValue(atlas, out var entry))
        {
            using var pixels = Peek(atlas);
            decoding.Remove(atlas);
            loaded[atlas] = entry = new Entry(pixels.ToTexture(device));
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>Makes the textures of the atlases decoded meanwhile, so that the frame that first needs one has less to do.</summary>
    public void EndFrame(GraphicsDevice device)
    {
        frame++;
        foreach (var (atlas, decoded) in decoding)
        {
            if (!decoded.IsCompletedSuccessfully) continue;
            Get(atlas, device);
        }
        foreach (var (atlas, entry) in loaded)
        {
            if (frame - entry.LastUsed < IdleFramesBeforeRelease || atlas is World or Interface) continue;
            entry.Texture.Dispose();
            loaded.Remove(atlas);
        }
    }

    public void Dispose()
    {
        foreach (var entry in loaded.Values) entry.Texture.Dispose();
    }

    private Task<Pixels> Decode(string atlas) =>
        decoding.GetValueOrDefault(atlas) ?? (decoding[atlas] = Task.Run(() => new Pixels(Path.Combine(folder, atlas))));

    private sealed record Entry(Texture2D Texture)
    {
        public long LastUsed { get; set; }
    }
}
