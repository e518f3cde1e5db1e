namespace Mossgate.Platform;

/// <summary>Gives an object of the interface its rectangle. The object's position is an offset from its anchor.</summary>
public sealed class Frame : Component
{
    /// <summary>In interface pixels. Zero or less means the parent's size, less that much.</summary>
    public Vector2 size;

    /// <summary>
    /// The point of the parent's rectangle, from (0, 0) at its bottom-left to (1, 1), that the same point of this one sits on.
    /// </summary>
    public Vector2 anchor = new(0.5f, 0.5f);

    /// <summary>An object without a frame fills its parent, or is as large as the picture it shows.</summary>
    public static Box AreaOf(SceneObject? ui)
    {
        if (ui is null) return default;
        if (ui.Get<Canvas>() is { } canvas) return canvas.Area;

        var outer = AreaOf(ui.Parent);
        if (ui.Parent?.Get<Stack>() is { } stack) outer = stack.CellOf(ui, outer);
        var size = SizeOf(ui, outer.Size);
        var corner =
            DrawList.Snap(outer.Min + (outer.Size - size) * (ui.Get<Frame>()?.anchor ?? new Vector2(0.5f)) + ui.LocalPosition);
        return Box.Between(corner, corner + size);
    }

    internal static Vector2 SizeOf(SceneObject ui, Vector2 outer)
    {
        var wanted = ui.Get<Frame>()?.size ?? Vector2.Zero;
        if (wanted == Vector2.Zero && ui.Get<Image>() is { sprite: { Border: 0 } picture } image)
            return picture.Size * image.scale;
        return new Vector2(wanted.X > 0 ? wanted.X : outer.X + wanted.X, wanted.Y > 0 ? wanted.Y : outer.Y + wanted.Y);
    }
}
