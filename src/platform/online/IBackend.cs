namespace Mossgate.Platform;

/// <summary>
/// The hosted player accounts. Each call returns at once, and one of its callbacks runs in a later frame on the main thread.
/// A login creates the account if need be and gives the player's id; a failure gives a report that is safe to log.
/// A login that could not even be sent, because something threw while it was being made, gives the exception's message
/// to its fault callback instead, when there is one.
/// </summary>
public interface IBackend
{
    /// <summary>Logs in as this device; its model and operating system are sent when given.</summary>
    void LoginWithDevice(string? model, string? operatingSystem, Action<string> onSuccess, Action<string> onFailure,
        Action<string>? onFault = null);

    /// <summary>Logs in with the device's identifier as a custom one.</summary>
    void LoginWithCustomId(Action<string> onSuccess, Action<string> onFailure, Action<string>? onFault = null);

    void ReadPlayerData(string playerId, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<string> onFailure);

    void WritePlayerData(string key, string value, Action onSuccess, Action<string> onFailure);
}
