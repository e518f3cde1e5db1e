namespace Mossgate.Platform;

/// <summary>What the host reports about the program as a whole.</summary>
public enum AppEvent
{
    FocusLost,
    Paused,
    Quitting,
}
