namespace Mossgate.Platform;

/// <summary>The index of the baked pictures. It holds no pixels, so the simulation can use it without a window.</summary>
public sealed class SpriteLibrary
{
    public const string IndexFile = "sprites.tsv";

    private readonly Dictionary<string, SpriteClip> clips = [];

    /// <summary>
    /// Reads one clip a line: name, atlas, width, height, origin x and y, border, fps, loops, then x and y of each frame.
    /// </summary>
    public SpriteLibrary(string assetsFolder)
    {
        foreach (var line in File.ReadLines(Path.Combine(assetsFolder, IndexFile)))
        {
            var cells = line.Split('\t');
            int Number(int column) => int.Parse(cells[column]);

            var frames = new Sprite[(cells.Length - 9) / 2];
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i] =
                    new Sprite(cells[0], string.Intern(cells[1]), Number(9 + 2 * i), Number(10 + 2 * i), Number(2), Number(3))
                    {
                        Origin = new Vector2(Number(4), Number(5)),
                        Border = Number(6),
                    };
            }
            clips[cells[0]] = new SpriteClip(cells[0], frames, float.Parse(cells[7]), cells[8] == "loop");
        }
    }

    public IEnumerable<SpriteClip> Clips => clips.Values;

    /// <summary>A clip by name. <c>items/coin:2</c> is that one frame as a still.</summary>
    public SpriteClip? FindClip(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;

        var colon = name.LastIndexOf(':');
        if (colon < 0 || !clips.TryGetValue(name[..colon], out clip)) return null;
        return uint.TryParse(name.AsSpan(colon + 1), out var index) && index < clip.Frames.Length
            ? clip with { Name = name, Frames = [clip.Frames[index]] }
            : null;
    }

    public Sprite? FindSprite(string name) => FindClip(name)?.Frames[0];
}
