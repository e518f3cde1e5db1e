namespace Mossgate.Game;

/// <summary>Hooks that content may bind. They stay silent: the buttons play their own click.</summary>
public sealed class ButtonSFX : Component
{
    public void OnPressed() { }

    public void OnSelected() { }
}
