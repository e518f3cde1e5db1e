using System.Runtime.InteropServices;

namespace Mossgate.Platform;

/// <summary>
/// The quads of one picture, back to front. Positions are given within <see cref="View"/> and stored from its corner.
/// </summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    /// <summary>What the picture shows: a part of the world, or the interface's canvas.</summary>
    public Box View { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Panels and characters are cut to this.</summary>
    internal Box Clip { get; set; }

    private Sprite Dot => field ??= Scene.Current.Content.Sprites.FindSprite("effects/dot")!;

    public void Begin(Box view)
    {
        quads.Clear();
        View = Clip = view;
    }

    /// <summary>Draws a sprite with its origin at the transform's, moved onto the pixel grid.</summary>
    public void Draw(Sprite sprite, Matrix3x2 transform, Color color, float flash = 0)
    {
        var corner = Snap(transform.Translation) - Vector2.TransformNormal(sprite.Origin, transform);
        transform.Translation = Snap(corner);
        if (color.A <= 0 || !Box.Between(Vector2.Zero, sprite.Size).Transformed(transform).Overlaps(View)) return;
        Add(new Quad(sprite.Atlas, sprite.X, sprite.Y, sprite.Width, sprite.Height, transform, color, flash));
    }

    public void Draw(Sprite sprite, Vector2 position, Color color) => Draw(sprite, Matrix3x2.CreateTranslation(position), color);

    /// <summary>Covers the area with a sprite: its border at the edges, the rest repeated.</summary>
    public void DrawPanel(Sprite sprite, Box area, Color color, int scale = 1)
    {
        var (width, height) = ((int)area.Width / scale, (int)area.Height / scale);
        for (var y = 0; y < height;)
        {
            var (row, rows) = Slice(y, height, sprite.Height, sprite.Border);
            for (var x = 0; x < width;)
            {
                var (column, columns) = Slice(x, width, sprite.Width, sprite.Border);
                DrawPiece(sprite, new Box(column, row, column + columns, row + rows), area.Min + new Vector2(x, y) * scale, scale,
                    color);
                x += columns;
            }
            y += rows;
        }
    }

    public void DrawCharacter(char character, Box cell, int scale, Color color)
    {
        if (!Clip.Contains(cell.Center)) return;
        var transform = Geometry.Place(Snap(cell.Min), 0, new Vector2(scale));
        Add(new Quad(null, character, 0, (int)cell.Width / scale, (int)cell.Height / scale, transform, color, 0));
    }

    public void Fill(Box area, Color color)
    {
        area = area.Intersection(Clip);
        if (area is { Width: > 0, Height: > 0 }) Draw(Dot, Geometry.Place(area.Min, 0, area.Size), color);
    }

    public void Outline(Box area, Color color)
    {
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
            Fill(area.Inset(1).Strip(side, 1, -1), color);
    }

    public void OutlineCircle(Vector2 center, float radius, Color color)
    {
        for (var degrees = 0; degrees < 360; degrees += 3) Draw(Dot, center + Geometry.Direction(degrees) * radius, color);
    }

    /// <summary>Halves go up, never to the even side: two things a whole distance apart must round alike.</summary>
    internal static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    /// <summary>The run of source pixels that goes at <paramref name="at"/> along one side of a panel.</summary>
    private static (int Start, int Length) Slice(int at, int total, int source, int border)
    {
        if (total == source) return (0, source);
        border = Math.Min(border, Math.Min(total, source - 1) / 2);
        if (at < border) return (0, border);
        return at >= total - border ? (source - border, border) : (border, Math.Min(source - 2 * border, total - border - at));
    }

    private void DrawPiece(Sprite sprite, Box piece, Vector2 corner, int scale, Color color)
    {
        var shown = Box.Between(corner, corner + piece.Size * scale).Intersection(Clip);
        if (shown.Width < scale || shown.Height < scale) return;

        var (start, size) = (piece.Min + (shown.Min - corner) / scale, shown.Size / scale);
        var top = sprite.Y + sprite.Height - (int)start.Y - (int)size.Y;
        var transform = Geometry.Place(Snap(shown.Min), 0, new Vector2(scale));
        Add(new Quad(sprite.Atlas, sprite.X + (int)start.X, top, (int)size.X, (int)size.Y, transform, color, 0));
    }

    private void Add(Quad quad) =>
        quads.Add(quad with { Transform = quad.Transform with { Translation = quad.Transform.Translation - View.Min } });
}
