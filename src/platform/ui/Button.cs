/*
 * Raises its signal on Submit, provided the button is interactable.
 */
namespace Mossgate.Platform;

public class Button : Selectable
{
    public Signal onClick = new();

    public override void Submit()
    {
        if (IsInteractable) onClick.Raise();
    }
}
