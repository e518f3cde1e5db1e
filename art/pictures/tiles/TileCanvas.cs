namespace Mossgate.Art;

/// <summary>One tile with room round it for overhangs. Points are in pixels from the cell's top-left corner.</summary>
public sealed class TileCanvas(Neighbours around, int marginX, int marginY)
{
    public Picture Picture { get; } = new(Neighbours.TileSize + 2 * marginX, Neighbours.TileSize + 2 * marginY);

    /// <summary>Paints a piece, leaving out what falls on a neighbour. Shadow darkens what is under it, never the air.</summary>
    public void Stamp(Picture piece, int left, int top)
    {
        for (var i = 0; i < piece.Width * piece.Height; i++)
        {
            var (row, column) = Math.DivRem(i, piece.Width);
            var (x, y, color) = (left + column, top + row, piece[column, row]);
            if (color == Picture.Clear || !around.Owns(x, y)) continue;
            Picture[x + marginX, y + marginY] = color is ',' or ';' ? Darker(Picture[x + marginX, y + marginY]) : color;
        }
    }

    public static char Darker(char color) => "edcbya543298jih".IndexOf(color) is >= 0 and var i ? "cbyaax392187hhg"[i] : color;

    /// <summary>A step toward the light, in the dark colours that back walls are made of.</summary>
    public static char Lighter(char color) => "xaybc7182934glhzZm0".IndexOf(color) is >= 0 and var i ? "aybcd1829345lhiZmn7"[i] : color;
}
