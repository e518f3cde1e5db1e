namespace Mossgate.Art;

/// <summary>
/// One layer of a backdrop and the brushes that paint it. It wraps sideways, so nothing painted leaves a seam.
/// A ramp is a string of colours from dark to light; rows count from the top.
/// </summary>
public sealed partial class BackdropLayer(IReadOnlyDictionary<string, SpriteArt> drawn, int width, int height, int seed)
{
    /// <summary>The height of every backdrop that is seen in play.</summary>
    public const int PlayHeight = 288;

    private const string PieceRamp = "2345";

    private readonly Random random = new(seed);

    public Picture Picture { get; } = new(width, height) { Wraps = true };
    public int Width => width;
    public int Height => height;

    public SpriteArt Named(string name) => new($"backdrops/{name}", Picture);

    public int Between(int least, int most) => random.Next(least, most + 1);

    /// <summary>Columns across the layer, about <paramref name="gap"/> apart.</summary>
    public IEnumerable<int> Every(int gap)
    {
        var count = width / gap;
        return Enumerable.Range(0, count).Select(i => i * width / count + Between(-gap / 3, gap / 3));
    }

    /// <summary>Stands one of a piece's variants with the middle of its foot at the point.</summary>
    public void Place(string piece, int x, int foot, string ramp)
    {
        var variants = drawn[$"backdrops/_{piece}"].Frames;
        var picture = variants[random.Next(variants.Length)].Recolored(PieceRamp, ramp.PadRight(PieceRamp.Length, ramp[^1]));
        Picture.Stamp(picture, x - picture.Width / 2, foot - picture.Height);
    }

    /// <summary>Repeats a piece from one row down to another.</summary>
    public void Hang(string piece, int x, int top, int bottom, string ramp)
    {
        for (var y = bottom; y > top; y -= drawn[$"backdrops/_{piece}"].Height) Place(piece, x, y, ramp);
    }

    /// <summary>Scatters single pixels: stars, spores or sparks.</summary>
    public void Specks(int count, int top, int bottom, char color)
    {
        for (var i = 0; i < count; i++) Picture[random.Next(width), Between(top, bottom)] = color;
    }

    /// <summary>Smooth noise from 0 to 1 that repeats with the layer's width.</summary>
    private double Noise(double x, double y, double cellWidth, double cellHeight = 1)
    {
        var cells = Math.Max(1, (int)(width / cellWidth));
        var (u, v) = (x * cells / width, y / cellHeight);
        var (column, row) = ((int)Math.Floor(u), (int)Math.Floor(v));
        double Corner(int i, int j) => Hash(((column + i) % cells + cells) % cells, row + j);
        double Across(int j) => double.Lerp(Corner(0, j), Corner(1, j), u - column);
        return double.Lerp(Across(0), Across(1), v - row);
    }

    private double Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) % 1024 / 1024.0;
    }

    private static IEnumerable<(int X, int Y)> Area(int left, int top, int right, int bottom) =>
        from y in Enumerable.Range(top, Math.Max(0, bottom - top))
        from x in Enumerable.Range(left, Math.Max(0, right - left))
        select (x, y);
}
