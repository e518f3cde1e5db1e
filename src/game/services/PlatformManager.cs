namespace Mossgate.Game;

/// <summary>The store and the remote settings.</summary>
public sealed class PlatformManager : Component
{
    public const string SAVE_PREFS_FILE_NAME = "prefs.sav";

    /// <summary>A development run behaves as on a phone.</summary>
    public bool EmulateMobileDeviceOnEditor = true;

    /// <summary>The coins paid, once, for rating the game.</summary>
    public int shopWatchAdCoinsAmount = 200;

    public PlatformManager() => Me = this;

    public static PlatformManager Me { get; private set; } = null!;

    public static string GetPrefTag(string tag) => $"{SAVE_PREFS_FILE_NAME}?tag={tag}";

    public void HandleRemoteUpdate()
    {
        var reward = Scene.Online.RemoteSettings.GetInt("prop_shop_watch_ad_coins_amount", shopWatchAdCoinsAmount);
        if (reward >= 0) shopWatchAdCoinsAmount = reward;
        else Log.Warning($"Ignoring a remote coin reward of {reward}");
    }

    public void OpenRatingPage() =>
        Scene.Online.Links.Open($"market://details?id={Uri.EscapeDataString(Scene.Online.Settings.ApplicationId)}");

    protected override void OnCreate() => Scene.Online.RemoteSettings.Updated += HandleRemoteUpdate;
}
