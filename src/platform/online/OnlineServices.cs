namespace Mossgate.Platform;

/// <summary>Everything through which the game reaches the outside. Hosts and tests may replace any of the services.</summary>
public sealed class OnlineServices : IDisposable
{
    internal const float MaxTimeoutSeconds = 600;

    private readonly RequestQueue requests;

    private OnlineServices(OnlineSettings settings, string? dataFolder)
    {
        var seconds = settings.TimeoutSeconds > 0 ? Math.Min(settings.TimeoutSeconds, MaxTimeoutSeconds) : MaxTimeoutSeconds;
        requests = new RequestQueue(TimeSpan.FromSeconds(seconds));
        Settings = settings;
        Analytics = new AnalyticsFile(dataFolder);

        var document = new RemoteSettingsDocument();
        RemoteSettings = document;
        if (WebAddress(settings.RemoteSettingsUrl, nameof(settings.RemoteSettingsUrl)) is { } documentAddress)
        {
            document.Fetch(documentAddress, requests);
        }
        if (WebAddress(settings.BackendUrl, nameof(settings.BackendUrl)) is { } backendAddress)
        {
            Backend = NakamaBackend.Create(backendAddress, settings, dataFolder, requests);
        }
    }

    public OnlineSettings Settings { get; }
    public IAnalytics Analytics { get; set; }
    public IRemoteSettings RemoteSettings { get; set; }

    /// <summary>None when no address is set.</summary>
    public IBackend? Backend { get; set; }

    /// <summary>Opens real windows: a host with nobody watching puts a <see cref="SilentLinkOpener"/> here.</summary>
    public ILinkOpener Links { get; set; } = new SystemLinkOpener();

    /// <summary>Completes when every request made so far is ready for <see cref="Deliver"/>. For tests; no frame waits.</summary>
    public Task Answered => requests.Answered;

    /// <summary>Sets up the services and starts fetching the remote settings. With no folder nothing is written.</summary>
    public static OnlineServices Create(OnlineSettings settings, string? dataFolder) => new(settings, dataFolder);

    /// <summary>Runs the callbacks of finished requests. Called once a frame.</summary>
    public void Deliver() => requests.Deliver();

    /// <summary>Abandons what is under way, without waiting; no callback runs afterwards.</summary>
    public void Dispose()
    {
        requests.Dispose();
        (Backend as IDisposable)?.Dispose();
    }

    private static Uri? WebAddress(string text, string setting)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") return address;

        Log.Warning($"{setting} is not an http or https address: that service is off");
        return null;
    }
}
