namespace Mossgate.Game;

/// <summary>The development switches. Start-up clears them, so none can be shipped switched on.</summary>
public sealed class SettingsManager : Component
{
    public bool ShouldRunRandomGenerator, ShouldSkipMenu, GodMode, UnlockAllLevels;
    public string DebugLevelToLoad = "";

    public static SettingsManager Me { get; private set; } = null!;

    protected override void OnCreate() => Me = this;

    protected override void OnStart()
    {
        ShouldRunRandomGenerator = ShouldSkipMenu = GodMode = UnlockAllLevels = false;
        DebugLevelToLoad = "";
    }
}
