namespace Mossgate.Platform;

/// <summary>A window onto wider content, which a drag or the wheel slides sideways.</summary>
public sealed class ScrollView : PointerTarget
{
    /// <summary>A child anchored to the left edge.</summary>
    public SceneObject? content;

    public event Action? PointerEntered, PointerExited;

    /// <summary>X runs from 0, the content's left end in view, to 1.</summary>
    public Vector2 NormalizedPosition
    {
        get;
        set
        {
            field = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            content?.LocalPosition = content.LocalPosition with { X = -field.X * Overflow };
        }
    }

    private float Overflow => MathF.Max(0, Frame.AreaOf(content).Width - Area.Width);

    protected internal override void OnPointerEnter() => PointerEntered?.Invoke();

    protected internal override void OnPointerExit() => PointerExited?.Invoke();

    internal void Slide(float pixels)
    {
        if (Overflow > 0) NormalizedPosition -= new Vector2(pixels / Overflow, 0);
    }
}
