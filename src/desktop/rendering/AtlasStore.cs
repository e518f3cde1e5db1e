using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>The atlases' textures. Each is made on first use, and a backdrop's is let go once the player has moved on.</summary>
public sealed class AtlasStore : IDisposable
{
    private const string BackdropPrefix = "pictures/backdrop-";
    private const int IdleFramesBeforeRelease = 600;

    private static readonly string[] NeededAtOnce = ["pictures/world.png", "pictures/ui.png"];

    private readonly string folder;
    private readonly Dictionary<string, Task<Pixels>> decoding = [];
    private readonly Dictionary<string, Entry> loaded = [];
    private long frame;

    /// <summary>Starts decoding, in the background, the atlases that every screen uses.</summary>
    public AtlasStore(string assetsFolder)
    {
        folder = assetsFolder;
        foreach (var atlas in NeededAtOnce) decoding[atlas] = Task.Run(() => Decode(atlas));
    }

    public Pixels Peek(string atlas) => decoding.TryGetValue(atlas, out var task) ? task.GetAwaiter().GetResult() : Decode(atlas);

    public Texture2D Get(string atlas, GraphicsDevice device)
    {
        if (!loaded.TryGetValue(atlas, out var entry))
        {
            var pixels = Peek(atlas);
            decoding.Remove(atlas);
            loaded[atlas] = entry = new Entry(new Texture2D(device, pixels.Width, pixels.Height));
            entry.Texture.SetData(pixels.Rgba);
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (atlas, entry) in loaded)
        {
            if (frame - entry.LastUsed < IdleFramesBeforeRelease || !atlas.StartsWith(BackdropPrefix, StringComparison.Ordinal)) continue;
            entry.Texture.Dispose();
            loaded.Remove(atlas);
        }
    }

    public void Dispose()
    {
        foreach (var entry in loaded.Values) entry.Texture.Dispose();
    }

    private Pixels Decode(string atlas) => Pixels.Load(Path.Combine(folder, atlas));

    private sealed record Entry(Texture2D Texture)
    {
        public long LastUsed { get; set; }
    }
}
