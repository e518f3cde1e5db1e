namespace Mossgate.Game;

/// <summary>Tells the top-level graph when the pause key is pressed.</summary>
public sealed class UIGameHUDInput : Component
{
    public void OnPauseButtonPressed()
    {
        Log.Info("Sending game pause event");
        GameManager.Me.SendMainStateEvent("Event.Game.Pause.Input");
    }

    protected override void OnUpdate()
    {
        if (Scene.Input.WasPressed("PauseMenu")) OnPauseButtonPressed();
    }
}
