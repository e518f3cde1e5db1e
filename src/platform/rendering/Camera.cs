namespace Mossgate.Platform;

/// <summary>Shows the world around its object, with every art pixel the same whole number of window pixels.</summary>
public sealed class Camera : Component
{
    // Beyond these the window gets bars: the backdrops end, and levels would give their secrets away.
    private const float WidestAspect = 21f / 9, MostExtraHeight = 1.4f;

    // A narrower window zooms out instead of losing more of the way ahead.
    private const float NarrowestAspect = 4f / 3;

    /// <summary>Half the height to show, as nearly as a whole zoom allows.</summary>
    public float OrthographicSize = 100;
    public Color background = Color.Black;

    public int Zoom => Math.Max(1, (int)MathF.Round(MathF.Min(Window.Y, Window.X / NarrowestAspect) / (2 * OrthographicSize)));

    public Vector2 ViewSize => new(
        MathF.Ceiling(MathF.Min(Window.X, Window.Y * WidestAspect) / Zoom),
        MathF.Ceiling(MathF.Min(Window.Y / Zoom, 2 * OrthographicSize * MostExtraHeight)));

    /// <summary>The part of the world in view, on whole pixels.</summary>
    public Box View
    {
        get
        {
            var size = ViewSize;
            var corner = DrawList.Snap(WorldPosition) - DrawList.Snap(size / 2);
            return Box.Between(corner, corner + size);
        }
    }

    private static Vector2 Window => Scene.Display.WindowSize;

    protected override void OnEnable() => Scene.Display.Camera = this;
}
