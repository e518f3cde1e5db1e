namespace Mossgate.Art;

/// <summary>The place of one stone, in pixels from a tile's top-left corner.</summary>
public readonly record struct Slot(int X, int Y, int Width, int Height)
{
    public (float X, float Y) Centre => (X + Width / 2f, Y + Height / 2f);

    /// <summary>The part that sticks out into open air by no more than <paramref name="bulge"/>.</summary>
    public Slot Within(Neighbours around, int bulge)
    {
        var left = around.Left ? X : Math.Max(X, -bulge);
        var top = around.Up ? Y : Math.Max(Y, 0);
        var right = around.Right ? X + Width : Math.Min(X + Width, Neighbours.TileSize + bulge);
        var bottom = around.Down ? Y + Height : Math.Min(Y + Height, Neighbours.TileSize + bulge);
        return new Slot(left, top, right - left, bottom - top);
    }

    /// <summary>The stone at this size. It loses its middle rows and columns, so that its drawn rim survives.</summary>
    public Picture Fit(Picture stone)
    {
        var (width, height) = (Width, Height);
        return Picture.From(width, height, (x, y) =>
            stone[x < width / 2 ? x : x + stone.Width - width, y < height / 2 ? y : y + stone.Height - height]);
    }
}
