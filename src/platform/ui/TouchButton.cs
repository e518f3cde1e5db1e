namespace Mossgate.Platform;

/// <summary>An on-screen button that holds an input control down while it is pressed.</summary>
public sealed class TouchButton : PointerTarget
{
    public Control control;

    /// <summary>Two frames for the image on this object: idle and pressed.</summary>
    public SpriteClip? looks;

    protected internal override void OnPointerDown(PointerButton button) => Hold(true);

    protected internal override void OnPointerUp(PointerButton button) => Hold(false);

    protected internal override void OnPointerCancel() => Hold(false);

    private void Hold(bool down)
    {
        Scene.Input.Set(control, down);
        if (looks != null) Get<Image>()?.sprite = looks.Frames[down ? ^1 : 0];
    }
}
