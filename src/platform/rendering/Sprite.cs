namespace Mossgate.Platform;

/// <summary>One picture: a rectangle of an atlas, counted from the atlas's top-left corner.</summary>
public sealed class Sprite(string name, string atlas, int x, int y, int width, int height)
{
    public string Name { get; } = name;

    /// <summary>The PNG's path below the assets folder.</summary>
    public string Atlas { get; } = atlas;
    public int X { get; } = x;
    public int Y { get; } = y;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The point that lands on the object's position, in pixels from the bottom-left corner.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The border that keeps its size when the picture is drawn as a panel; 0 for a plain picture.</summary>
    public int Border { get; init; }

    public Vector2 Size => new(Width, Height);
}
