namespace Mossgate.Platform;

/// <summary>Lays its active children out in rows of equal cells, from the top left, centred as a whole.</summary>
public sealed class Stack : Component
{
    public Vector2 cell = new(32, 32);
    public Vector2 spacing;

    /// <summary>1 makes a column; 0 puts all in one row.</summary>
    public int columns;

    internal Box CellOf(SceneObject child, Box outer)
    {
        int index = 0, count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] == child) index = count;
            if (Object.Children[i].ActiveSelf) count++;
        }

        var across = Math.Max(1, columns > 0 ? Math.Min(columns, count) : count);
        var last = new Vector2(across - 1, Math.Max(0, count - 1) / across);
        var place = (new Vector2(index % across, index / across) - last / 2) * (cell + spacing);
        return Box.Around(outer.Center + place with { Y = -place.Y }, cell);
    }
}
