/*
 * Describes a block of grid cells and walks it row by row with a struct enumerator. Touching
 * counts cells met only at an edge: with cells of 16, a box from 0 to 16 spans -1 to 1.
 */
namespace Mossgate.Platform;

/// <summary>A rectangle of grid cells, both ends included.</summary>
public readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
{
    public static CellRange Empty => new(0, 0, -1, -1);

    public int Width => MaxX - MinX + 1;
    public int Height => MaxY - MinY + 1;

    /// <summary>The cells that a box overlaps or merely touches.</summary>
    public static CellRange Touching(in Box box, float cellSize) => new(
        (int)MathF.Ceiling(box.Left / cellSize) - 1, (int)MathF.Ceiling(box.Bottom / cellSize) - 1,
        (int)MathF.Floor(box.Right / cellSize), (int)MathF.Floor(box.Top / cellSize));

    public bool Contains(int x, int y) => MinX <= x && x <= MaxX && MinY <= y && y <= MaxY;

    /// <summary>
    /// Ranges that do not meet give a maximum below its minimum, which enumerates as no cells.
    /// </summary>
    public CellRange Intersection(CellRange other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(CellRange range)
    {
        /// <summary>
        /// Starts one short of MinX, because MoveNext advances before the first read.
        /// </summary>
        private int x = range.MinX - 1, y = range.MinY;

        public readonly (int X, int Y) Current => (x, y);

        public bool MoveNext()
        {
            if (++x > range.MaxX) (x, y) = (range.MinX, y + 1);
            return y <= range.MaxY && x <= range.MaxX;
        }
    }
}
