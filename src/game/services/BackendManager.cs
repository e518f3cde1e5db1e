/*
 * Login forgets the previous session and picks the phone or the Windows development route; both go
 * through SendLogin, which does nothing when no backend is set. A successful login stores the
 * player's id, which is what IsLoggedIn tests, and then asks for the player's data. SetPlayerData
 * refuses to write until that id is there.
 */
namespace Mossgate.Game;

/// <summary>Logs in to the hosted backend, where one is set. Nothing in the game waits for it or depends on it.</summary>
public sealed class BackendManager : Component
{
    public BackendManager() => Me = this;

    public static BackendManager Me { get; private set; } = null!;

    public string? PlayerId { get; private set; }
    public IReadOnlyDictionary<string, string>? playerData { get; private set; }
    public bool IsLoggedIn => !string.IsNullOrWhiteSpace(PlayerId);

    private static IBackend? Backend => Scene.Online.Backend;

    public void Login()
    {
        (PlayerId, playerData) = (null, null);
        // When neither test holds, nothing is sent and the player stays logged out.
        if (Utils.IsMobileDevice()) AndroidLogin();
        else if (Scene.Device is { IsDevelopmentRun: true, IsWindows: true }) DesktopLogin();
    }

    public void AndroidLogin()
    {
        // This route can be taken on a device that isn't a phone; its model and operating system
        // are then passed as null.
        var phone = Scene.Device.IsMobile ? Scene.Device : null;
        SendLogin("Performing Android Login...", backend =>
            backend.LoginWithDevice(phone?.Model, phone?.OperatingSystem, OnLoginSuccess, OnLoginFailure, ReportException));
    }

    public void DesktopLogin() => SendLogin("Performing Windows Editor Login...", backend =>
        backend.LoginWithCustomId(OnLoginSuccess, OnLoginFailure, ReportException));

    public void OnLoginSuccess(string playerId)
    {
        // Stored first, because GetPlayerData reads it for its request.
        PlayerId = playerId;
        GetPlayerData();
    }

    public void OnLoginFailure(string report)
    {
        Log.Error("The backend login failed");
        Log.Error(report);
    }

    public void GetPlayerData() => Backend?.ReadPlayerData(PlayerId ?? "", _ => Log.Info("Received the player's data"), report =>
    {
        Log.Info("Got error retrieving user data:");
        Log.Info(report);
    });

    public void OnPlayerDataReceived(IReadOnlyDictionary<string, string> data) => playerData = data;

    public void SetPlayerData(string key, string value)
    {
        if (!IsLoggedIn)
        {
            Log.Error($"The player is not logged in: couldn't set {key} to {value}");
            return;
        }
        Backend?.WritePlayerData(key, value, () => Log.Info($"Set {key} to {value}"), report =>
        {
            Log.Error($"Couldn't set {key} to {value}");
            Log.Info(report);
        });
    }

    private static void SendLogin(string announcement, Action<IBackend> send)
    {
        if (Backend is null) return;
        // Covers what is thrown before send returns; a later failure comes back through the
        // callbacks handed to the backend.
        try
        {
            Log.Info(announcement);
            send(Backend);
        }
        catch (Exception e)
        {
            ReportException(e.Message);
        }
    }

    /// <summary>A login that could not be made or sent, here or on the way out, is counted rather than logged.</summary>
    private static void ReportException(string message) =>
        Scene.Online.Analytics.Send("LoginException-Android", ("Message", message));
}
