namespace Mossgate.Platform;

/// <summary>
/// The pictures of one kind of tile: a folder of sprites, each named for the neighbours it has. The bits run clockwise from
/// north (1) to north-west (128), and a sprite's frames are its variants.
/// </summary>
public sealed class TileSet : IAuthored<TileSet>
{
    private const int EastAndWest = 4 | 64;

    private readonly SpriteClip[] byNeighbours = new SpriteClip[256];

    public static TileSet Read(Yaml yaml, ContentLibrary content) => content.Cached(yaml.Text, () =>
    {
        var set = new TileSet();
        for (var mask = 0; mask < 256; mask++)
        {
            set.byNeighbours[mask] = content.Sprites.FindClip($"{yaml.Text}/{WithoutLoneCorners(mask)}")
                ?? content.Sprites.FindClip($"{yaml.Text}/{mask & EastAndWest}")
                ?? throw yaml.Error($"unknown tile set '{yaml.Text}'");
        }
        return set;
    });

    public Sprite Pick(int neighbours, int x, int y)
    {
        var variants = byNeighbours[neighbours].Frames;
        var hash = (uint)x * 0x9e3779b1 ^ (uint)y * 0x85ebca77;
        return variants[((hash ^ hash >> 15) * 0xc2b2ae3d >> 16) % variants.Length];
    }

    /// <summary>A corner only changes the picture when both edges beside it are there too.</summary>
    private static int WithoutLoneCorners(int mask) => mask & (0b01010101 | (mask << 1 & (mask >> 1 | mask << 7)));
}
