namespace Mossgate.Platform;

/// <summary>A control that can be selected and used, by pointer, keyboard or pad.</summary>
public abstract class Selectable : PointerTarget
{
    private const float PressDepth = 2;

    private bool pressed, sunk;

    public bool interactable = true;

    /// <summary>Whether it can hold the selection at all.</summary>
    public bool navigable = true;

    /// <summary>Four frames for the image on this object: normal, selected, pressed, disabled.</summary>
    public SpriteClip? looks;

    /// <summary>What is written on it, which sinks while it is pressed.</summary>
    public SceneObject? face;

    /// <summary>Shown only in that state: a cursor, a label, a padlock.</summary>
    public SceneObject? whileSelected, whileUsable, whileDisabled;

    /// <summary>Input actions that use this control wherever the selection is.</summary>
    public string[] shortcuts = [];

    /// <summary>Its own flag is on, and no group above it is locked.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var above = Object; above != null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { interactable: false }) return false;
            }
            return interactable && IsLive;
        }
    }

    /// <summary>What confirming on a keyboard or a pad does.</summary>
    public abstract void Submit();

    /// <summary>The selection has been moved here with a keyboard or a pad.</summary>
    protected internal virtual void OnNavigatedTo() { }

    protected internal override void OnPointerDown(PointerButton button) => pressed = button == PointerButton.Primary;

    protected internal override void OnPointerUp(PointerButton button) => pressed = false;

    protected internal override void OnPointerCancel() => pressed = false;

    protected internal override void OnPointerClick() => Submit();

    protected override void OnLateUpdate()
    {
        var (usable, selected) = (IsInteractable, Scene.Ui.Selected == this);
        whileSelected?.SetActive(usable && selected);
        whileUsable?.SetActive(usable);
        whileDisabled?.SetActive(!usable);
        if (sunk != (usable && pressed))
        {
            sunk = !sunk;
            face?.LocalPosition += new Vector2(0, sunk ? -PressDepth : PressDepth);
        }

        var look = !usable ? 3 : pressed ? 2 : selected ? 1 : 0;
        if (looks != null) Get<Image>()?.sprite = looks.Frames[Math.Min(look, looks.Frames.Length - 1)];
    }
}
