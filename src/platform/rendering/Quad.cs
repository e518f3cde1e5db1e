namespace Mossgate.Platform;

/// <summary>
/// One thing for a host to draw: a piece of an atlas, or a character of the system's font.
/// A character fills a cell of Width × Height; its one-pixel ink outline may reach outside.
/// </summary>
/// <param name="Atlas">The PNG's path below the assets folder; none for a character.</param>
/// <param name="X">The piece's left edge in the atlas; for a character, its code.</param>
/// <param name="Y">The piece's top edge in the atlas.</param>
/// <param name="Transform">From the piece, (0, 0) at its bottom-left to (Width, Height), to the list's pixels, y up.</param>
/// <param name="Flash">How far the picture is washed out to white, from 0 to 1.</param>
public readonly record struct Quad(
    string? Atlas, int X, int Y, int Width, int Height, Matrix3x2 Transform, Color Color, float Flash);
