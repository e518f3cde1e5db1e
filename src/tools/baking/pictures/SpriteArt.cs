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
}
