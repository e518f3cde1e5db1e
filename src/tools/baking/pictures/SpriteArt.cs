namespace Mossgate.Tools;

/// <summary>The frames of one sprite, all of a size, before they are packed.</summary>
public sealed record SpriteArt(string Name, params Picture[] Frames)
{
    /// <summary>In pixels from the bottom-left corner; the centre when not given.</summary>
    public (int X, int Y)? Origin { get; init; }
    public float Fps { get; init; } = 10;
    public bool Loops { get; init; } = true;
    public int Border { get; init; }

    public int Width => Frames[0].Width;
    public int Height => Frames[0].Height;

    /// <summary>Pieces that only painters use, named with a leading underscore anywhere in the path, are not shipped.</summary>
    public bool IsPiece => Name.StartsWith('_') || Name.Contains("/_");

    /// <summary>
    /// The same picture in the same place, less the empty rows above and below it, which cost memory and time to draw.
    /// </summary>
    public SpriteArt WithoutClearRows()
    {
        var painted = Enumerable.Range(0, Height)
            .Where(y => Frames.Any(frame => Enumerable.Range(0, Width).Any(x => frame[x, y] != Picture.Clear)))
            .DefaultIfEmpty()
            .ToList();
        var (top, bottom, origin) = (painted[0], painted[^1], Origin ?? (Width / 2, Height / 2));
        return this with
        {
            Frames = [.. Frames.Select(frame => Picture.From(Width, bottom - top + 1, (x, y) => frame[x, top + y]))],
            Origin = (origin.X, origin.Y - (Height - 1 - bottom)),
        };
    }
}
