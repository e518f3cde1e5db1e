namespace Mossgate.Platform;

/// <summary>An interface object that the pointer can touch.</summary>
public abstract class PointerTarget : Component
{
    public Box Area => Frame.AreaOf(Object);

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown(PointerButton button) { }

    /// <summary>The press that began here has ended, wherever the pointer now is.</summary>
    protected internal virtual void OnPointerUp(PointerButton button) { }

    /// <summary>A press with the primary button began and ended here.</summary>
    protected internal virtual void OnPointerClick() { }

    /// <summary>The press that began here has become a drag, or the pointer's screen has gone.</summary>
    protected internal virtual void OnPointerCancel() { }

    protected override void OnEnable() => Scene.Ui.Targets.Add(this);

    protected override void OnDisable()
    {
        Scene.Ui.Targets.Remove(this);
        OnPointerCancel();
    }
}
