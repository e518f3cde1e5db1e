namespace Mossgate.Game;

/// <summary>A button that clicks when the pointer lets go, even if it has slid off since the press.</summary>
public sealed class OrvaneCustomButton : Button
{
    protected override void OnPointerUp(PointerButton button)
    {
        base.OnPointerUp(button);
        if (button != PointerButton.Primary || !interactable) return;
        UIManager.Me.PlayButtonClickSound();
        onClick.Raise();
    }

    protected override void OnPointerClick() { }
}
