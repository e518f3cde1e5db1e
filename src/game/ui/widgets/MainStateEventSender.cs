namespace Mossgate.Game;

/// <summary>Lets a button send an event to the top-level graph without a link to the game manager's object.</summary>
public sealed class MainStateEventSender : Component
{
    public void Send(string eventName) => GameManager.Me.SendMainStateEvent(eventName);
}
