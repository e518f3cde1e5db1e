/*
 * Runs the whole picture bake: palette first, then the grids, then the painters, who may use
 * everything drawn. The sprites that ship are sorted by name and grouped by atlas, and Pack
 * places, paints and saves each group and returns its index lines. Much of the chain is lazy, so
 * the painting and packing happen while the index is being written.
 */
namespace Mossgate.Tools;

/// <summary>
/// Packs the grids and the painters' work into atlases, and writes the index that <see cref="SpriteLibrary"/> reads.
/// </summary>
public static class PictureBaker
{
    private const int AtlasWidth = 1024;

    // A clear pixel between neighbours keeps a turned or squashed sprite from showing the edge of the next.
    private const int Gutter = 1;

    public static void Bake(string sourceFolder, string assetsFolder)
    {
        var palette = new Palette(Path.Combine(sourceFolder, "palette.txt"));
        var drawn = new Dictionary<string, SpriteArt>();
        // A grid can copy only what was read before it, so the order of the paths decides what
        // "from=" finds. Ordinal order keeps that the same on every machine.
        foreach (var path in Directory.GetFiles(sourceFolder, "*.px", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            new GridFile(path, palette, drawn).Read();

        // A painter needs a public constructor without parameters to be created here.
        var painted = typeof(IPainter).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IPainter)))
            .SelectMany(type => ((IPainter)Activator.CreateInstance(type)!).Paint(drawn));
        // Pieces are dropped only now, after the painters have had them to work with.
        var sprites = drawn.Values.Concat(painted).Where(sprite => !sprite.IsPiece)
            .Select(sprite => sprite.Name.StartsWith("backdrops/") ? sprite.WithoutClearRows() : sprite)
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal);

        // The folder must exist before Pack saves into it.
        Directory.CreateDirectory(Path.Combine(assetsFolder, "pictures"));
        var index = sprites.GroupBy(AtlasOf).SelectMany(atlas => Pack(atlas, atlas.Key, palette, assetsFolder));
        // Sorting the index is what sets the painters and Pack going. Walk it once only, as a
        // second pass would paint and save everything again.
        File.WriteAllLines(Path.Combine(assetsFolder, SpriteLibrary.IndexFile), [.. index.Order(StringComparer.Ordinal)]);
    }

    /// <summary>Each backdrop and each setting's scenery has an atlas to itself, so that only those in use take memory.</summary>
    private static string AtlasOf(SpriteArt sprite) => sprite.Name.Split('/') switch
    {
        ["backdrops", var place, _, ..] => $"pictures/backdrop-{place}.png",
        ["tiles" or "props", var setting, _, ..] => $"pictures/setting-{setting}.png",
        ["ui", ..] => "pictures/ui.png",
        _ => "pictures/world.png",
    };

    /// <summary>
    /// Lays frames on shelves from left to right, tallest first, so that the first frame on a shelf
    /// sets its height.
    /// </summary>
    private static List<string> Pack(IEnumerable<SpriteArt> sprites, string file, Palette palette, string assetsFolder)
    {
        // Pictures are compared by reference, so a frame that is repeated in an order or shared by
        // copies is stored once.
        var places = new Dictionary<Picture, (int X, int Y)>();
        int x = 0, y = 0, shelfHeight = 0, width = 0;
        foreach (var frame in sprites.SelectMany(sprite => sprite.Frames).Distinct().OrderByDescending(frame => frame.Height))
        {
            // Two frames 600 wide and 40 high: the second would end at 1201, so it goes to (0,
            // 41). A frame wider than the atlas limit gets a shelf to itself and widens the
            // bitmap.
            if (x > 0 && x + frame.Width > AtlasWidth) (x, y, shelfHeight) = (0, y + shelfHeight + Gutter, 0);
            places[frame] = (x, y);
            (width, shelfHeight) = (Math.Max(width, x + frame.Width), Math.Max(shelfHeight, frame.Height));
            x += frame.Width + Gutter;
        }

        var atlas = new Bitmap(width, y + shelfHeight);
        foreach (var (frame, place) in places)
        {
            for (var i = 0; i < frame.Width * frame.Height; i++)
            {
                var (row, column) = Math.DivRem(i, frame.Width);
                atlas[place.X + column, place.Y + row] = palette[frame[column, row]];
            }
        }
        atlas.Save(Path.Combine(assetsFolder, file));

        return [.. sprites.Select(sprite =>
        {
            var origin = sprite.Origin ?? (sprite.Width / 2, sprite.Height / 2);
            var corners = sprite.Frames.Select(frame => $"{places[frame].X}\t{places[frame].Y}");
            // Nine fixed columns, then an x and a y for each frame in playing order. The library
            // that reads the index depends on this order.
            return string.Join('\t', sprite.Name, file, sprite.Width, sprite.Height, origin.X, origin.Y, sprite.Border,
                sprite.Fps,
                sprite.Loops ? "loop" : "once", string.Join('\t', corners));
        })];
    }
}
