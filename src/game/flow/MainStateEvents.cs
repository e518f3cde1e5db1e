namespace Mossgate.Game;

/// <summary>The events that code sends to the top-level graph. Buttons send more, named in the content.</summary>
public static class MainStateEvents
{
    public const string WorldSelected = "Event.World.Selected";
    public const string LevelSelected = "Event.Level.Selected";
    public const string WorldAndLevelSelected = "Event.World.And.Level.Selected";
    public const string BackgroundLoaded = "Event.Level.Background.Loaded";
    public const string PlayerLoaded = "Event.Player.Loaded";
    public const string LevelLoadFailed = "Event.Level.Load.Failed";
    public const string PlayerDied = "Event.Player.Died";
    public const string LevelEnded = "Event.Level.Ended";
    public const string BossLevelEnded = "Event.Boss.Level.Ended";
    public const string PauseInput = "Event.Game.Pause.Input";
}
