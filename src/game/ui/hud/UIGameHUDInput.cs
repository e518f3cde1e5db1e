namespace Mossgate.Game;

/// <summary>Tells the top-level graph when the pause key is pressed.</summary>
public sealed class UIGameHUDInput : Component
{
    public void OnPauseButtonPressed()
    {
        Log.Error("Sending game pause event");
        GameManager.Me.SendMainStateEvent(MainStateEvents.PauseInput);
    }

    protected override void OnUpdate()
    {
        if (Scene.Input.WasPressed("PauseMenu")) OnPauseButtonPressed();
    }
}
