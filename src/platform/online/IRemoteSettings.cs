namespace Mossgate.Platform;

/// <summary>Numbers that can be changed after the game has shipped.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread when new values have arrived; never, when there is no service.</summary>
    event Action? Updated;

    /// <summary>The whole number under the key; the fallback when it is absent or anything else.</summary>
    int GetInt(string key, int fallback);
}
