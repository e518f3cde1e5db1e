namespace Mossgate.Game;

/// <summary>A toggle that flips when the pointer lets go, even if it has slid off since the press.</summary>
public sealed class OrvaneCustomToggle : Toggle
{
    public void InternalToggle() => Submit();

    protected override void OnPointerUp(PointerButton button)
    {
        base.OnPointerUp(button);
        if (button != PointerButton.Primary || !interactable) return;
        UIManager.Me.PlayButtonClickSound();
        InternalToggle();
    }

    protected override void OnPointerClick() { }
}
