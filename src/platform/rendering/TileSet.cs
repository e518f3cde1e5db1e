namespace Mossgate.Platform;

/// <summary>
/// The pictures of one kind of tile: a folder of sprites, each named for the neighbours it has. The bits run clockwise from
/// north (1) to north-west (128), and a sprite's frames are its variants. Its sub-folder "join" may hold the rims that it lays
/// over another kind of tile beside it, named likewise, where a set bit is a neighbour that is not of another kind; with 256
/// added, for a tile under open air, whose rim leaves its grass alone; and "join/corner" the wedges of <see cref="PickCorner"/>.
/// "join/end" holds the ends of <see cref="PickEnd"/>, and "fillet" the halves of <see cref="PickFillet"/>.
/// </summary>
public sealed class TileSet : IAuthored<TileSet>
{
    public const int OpenAbove = 256;
    private const int EastAndWest = 4 | 64;

    private readonly SpriteClip[] byNeighbours = new SpriteClip[256];
    private readonly SpriteClip?[] joinsByNeighbours = new SpriteClip?[2 * OpenAbove];
    private readonly SpriteClip?[] corners = new SpriteClip?[8];
    private readonly SpriteClip?[] fillets = new SpriteClip?[8];
    private readonly SpriteClip?[] ends = new SpriteClip?[8];

    public static TileSet Read(Yaml yaml, ContentLibrary content) => content.Cached(yaml.Text, () =>
    {
        var set = new TileSet();
        for (var mask = 0; mask < 256; mask++)
        {
            set.byNeighbours[mask] = content.Sprites.FindClip($"{yaml.Text}/{WithoutLoneCorners(mask)}")
                ?? content.Sprites.FindClip($"{yaml.Text}/{mask & EastAndWest}")
                ?? throw yaml.Error($"unknown tile set '{yaml.Text}'");
            set.joinsByNeighbours[mask] = content.Sprites.FindClip($"{yaml.Text}/join/{WithoutLoneCorners(mask)}");
        }
        for (var mask = 0; mask < OpenAbove; mask++)
        {
            set.joinsByNeighbours[OpenAbove + mask] =
                content.Sprites.FindClip($"{yaml.Text}/join/{OpenAbove + WithoutLoneCorners(mask)}") ?? set.joinsByNeighbours[mask];
        }
        for (var bit = 1; bit < 8; bit += 2)
        {
            set.corners[bit] = content.Sprites.FindClip($"{yaml.Text}/join/corner/{1 << bit}");
            set.fillets[bit] = content.Sprites.FindClip($"{yaml.Text}/fillet/{1 << bit}");
            set.HasFillets |= set.fillets[bit] != null;
        }
        foreach (var bit in (int[])[2, 6]) set.ends[bit] = content.Sprites.FindClip($"{yaml.Text}/join/end/{1 << bit}");
        set.EndsAtOtherKinds = set.joinsByNeighbours.All(join => join is null);
        return set;
    });

    /// <summary>The atlases that its pictures lie in.</summary>
    public IReadOnlySet<string> Atlases => field ??= byNeighbours.Concat(joinsByNeighbours).Concat(corners).Concat(fillets)
        .Concat(ends).OfType<SpriteClip>().Select(clip => clip.Frames[0].Atlas).ToHashSet();

    /// <summary>
    /// The end of a tile's grass toward the neighbour of its own kind to the east (bit 2) or west (bit 6), where another kind
    /// covers that neighbour; none for a kind with no cap, such as a back wall.
    /// </summary>
    public Sprite? PickEnd(int bit, int x, int y) => ends[bit] is { } end ? Variant(end, x, y) : null;

    /// <summary>
    /// Whether the tile, having no rim to lay over another kind, ends where it meets one with the edge that it has toward the open
    /// air, as courses of bricks end in whole bricks; ground, which has rims, runs on under them.
    /// </summary>
    public bool EndsAtOtherKinds { get; private set; }

    /// <summary>Whether the tile fills the corners of open air beside it at all; ground, which is stood on, does not.</summary>
    public bool HasFillets { get; private set; }

    public Sprite Pick(int neighbours, int x, int y) => Variant(byNeighbours[neighbours], x, y);

    /// <summary>The rim toward the tiles of other kinds that are missing from the mask; none when there is nothing to join.</summary>
    public Sprite? PickJoin(int kin, int x, int y) => joinsByNeighbours[kin] is { } join ? Variant(join, x, y) : null;

    /// <summary>
    /// The wedge by which a tile cuts off the corner of another kind across a diagonal (bit 1, 3, 5 or 7) from it.
    /// </summary>
    public Sprite? PickCorner(int bit, int x, int y) => corners[bit] is { } corner ? Variant(corner, x, y) : null;

    /// <summary>
    /// The half of the open cell across a diagonal (bit 1, 3, 5 or 7) that a tile between two of its own fills, so that a
    /// stair of it against the sky slopes; none for a kind that keeps its steps.
    /// </summary>
    public Sprite? PickFillet(int bit, int x, int y) => fillets[bit] is { } fillet ? Variant(fillet, x, y) : null;

    private static Sprite Variant(SpriteClip clip, int x, int y)
    {
        var variants = clip.Frames;
        var hash = (uint)x * 0x9e3779b1 ^ (uint)y * 0x85ebca77;
        return variants[((hash ^ hash >> 15) * 0xc2b2ae3d >> 16) % variants.Length];
    }

    /// <summary>A corner only changes the picture when both edges beside it are there too.</summary>
    private static int WithoutLoneCorners(int mask) => mask & (0b01010101 | (mask << 1 & (mask >> 1 | mask << 7)));
}
