using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>
/// The atlases' textures. Each is decoded in the background from when it is first foreseen or asked for. A place's atlases are
/// kept for as long as it is played, and let go only once the screen has been dark and what came after it has no use for them.
/// </summary>
public sealed class AtlasStore : IDisposable
{
    public const string World = "pictures/world.png";

    private const string Interface = "pictures/ui.png";

    // A respawn foresees its level as the screen begins to fade, a little before it is dark.
    private const int ForesightBeforeDark = 90;

    // What a dark frame may wait in all for pictures still being decoded: enough for most, and little enough that the loading
    // screen's fox keeps running.
    private const double DarkWaitSeconds = 0.008;

    private readonly string folder;
    private readonly Dictionary<string, Task<Pixels>> decoding = [];
    private readonly Dictionary<string, Texture2D> loaded = [];

    // The last frame in which each atlas was foreseen; drawn where it could be seen; drawn at all.
    private readonly Dictionary<string, long> foreseen = [], seen = [], drawn = [];
    private readonly List<string> unwanted = [];
    private long frame;
    private long? darkSince;

    /// <summary>Starts decoding, in the background, the atlases that every screen uses.</summary>
    public AtlasStore(string assetsFolder)
    {
        folder = assetsFolder;
        Prepare(World);
        Prepare(Interface);
    }

    /// <summary>How many times an atlas has begun to be decoded.</summary>
    public int Decodes { get; private set; }

    /// <summary>Notes that something which draws from the atlas has been made, and starts decoding it if need be.</summary>
    public void Foresee(string atlas)
    {
        foreseen[atlas] = frame;
        Prepare(atlas);
    }

    /// <summary>Starts decoding an atlas for a frame to come, unless it is loaded.</summary>
    public void Prepare(string atlas)
    {
        if (!loaded.ContainsKey(atlas)) Decode(atlas);
    }

    /// <summary>An atlas's pixels, which last until its texture is made.</summary>
    public Pixels Peek(string atlas) => Decode(atlas).GetAwaiter().GetResult();

    /// <summary>Waits for an atlas that is still being decoded, since a frame drawn without it would show a place in pieces.</summary>
    public Texture2D Get(string atlas, GraphicsDevice device)
    {
        if (!loaded.TryGetValue(atlas, out var texture)) texture = MakeTexture(atlas, device);
        drawn[atlas] = frame;
        return texture;
    }

    /// <summary>
    /// Says whether the frame let the world be seen, and makes the textures of atlases decoded meanwhile, so that the frame that
    /// first needs one has less to do: one a frame while the world is shown, and all of them while the screen is dark, which
    /// waits a little for those still being decoded, or for all of them if asked. The frames that show the world after a dark
    /// then have fewer to make.
    /// </summary>
    public void EndFrame(GraphicsDevice device, bool worldShown, bool waitForAll = false)
    {
        var waitUntil = waitForAll ? long.MaxValue : Stopwatch.GetTimestamp() + (long)(DarkWaitSeconds * Stopwatch.Frequency);
        foreach (var (atlas, decoded) in decoding)
        {
            if (!worldShown) Settle(decoded, waitUntil);
            if (!decoded.IsCompletedSuccessfully) continue;
            MakeTexture(atlas, device);
            if (worldShown) break;
        }

        if (!worldShown) darkSince ??= frame;
        else
        {
            foreach (var (atlas, last) in drawn)
            {
                if (last == frame) seen[atlas] = frame;
            }
        }
        if (worldShown && darkSince is { } since)
        {
            LetGoOfWhatIsUnwantedSince(since);
            darkSince = null;
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var texture in loaded.Values) texture.Dispose();
    }

    private void LetGoOfWhatIsUnwantedSince(long since)
    {
        foreach (var (atlas, _) in loaded)
        {
            var wanted = seen.GetValueOrDefault(atlas) >= since
                || foreseen.GetValueOrDefault(atlas, long.MinValue) >= since - ForesightBeforeDark;
            if (!wanted && atlas is not (World or Interface)) unwanted.Add(atlas);
        }
        foreach (var atlas in unwanted)
        {
            loaded.Remove(atlas, out var texture);
            texture!.Dispose();
        }
        unwanted.Clear();
    }

    private Texture2D MakeTexture(string atlas, GraphicsDevice device)
    {
        using var pixels = Peek(atlas);
        decoding.Remove(atlas);
        return loaded[atlas] = pixels.ToTexture(device);
    }

    /// <summary>Waits until then for a decode to end either way: one that failed is reported by the frame that draws from it.</summary>
    private static void Settle(Task decode, long until)
    {
        try
        {
            if (until == long.MaxValue) decode.Wait();
            else decode.Wait(TimeSpan.FromSeconds(Math.Max(0, until - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency));
        }
        catch (AggregateException)
        {
        }
    }

    private Task<Pixels> Decode(string atlas)
    {
        if (decoding.TryGetValue(atlas, out var task)) return task;
        Decodes++;
        return decoding[atlas] = Task.Run(() => new Pixels(Path.Combine(folder, atlas)));
    }
}
