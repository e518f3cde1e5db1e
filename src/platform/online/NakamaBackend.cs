/*
 * Logs a player in and reads and writes their key-value pairs through a Nakama client. Each
 * operation becomes a task for the RequestQueue, which runs it on a pool thread and holds the
 * callback until Deliver. Reads and writes need the session that a login's success callback
 * stores, so that callback must have run first. Failure texts pass through SafeToLog on their way
 * to the caller.
 */
using System.Text;
using System.Text.Json.Nodes;
using Nakama;

namespace Mossgate.Platform;

/// <summary>The backend on a Nakama server. Each pair of the player's data is one storage object.</summary>
internal sealed class NakamaBackend : IBackend, IDisposable
{
    private const string Collection = "player_data";
    private const string ValueField = "value";
    private const int PageSize = 100;
    /// <summary>
    /// With PageSize this caps a read at 20 × 100 = 2000 objects. A cursor still set after the last
    /// page makes ReadAll throw, not return part of the data.
    /// </summary>
    private const int MaxPages = 20;
    private const int MaxReportLength = 300;

    private readonly OnlineSettings settings;
    private readonly RequestQueue requests;

    // Made by the first request, so that no frame pays for loading the client.
    private readonly Lazy<HttpClient> http;
    private readonly Lazy<Client> client;
    private readonly Lazy<string> deviceId;

    /// <summary>
    /// Set when Deliver runs a login's success, and read by requests on pool threads.
    /// </summary>
    private ISession? session;

    private NakamaBackend(Uri address, OnlineSettings settings, string? dataFolder, RequestQueue requests)
    {
        this.settings = settings;
        this.requests = requests;
        deviceId = new(() => DeviceIdentifier.LoadOrCreate(dataFolder));
        http = new(() => JsonOnlyHandler.CreateClient(address));
        // The client makes no retries, and its timeout is the upper limit for the queue's own, so
        // the queue's deadline decides when a request has failed.
        client = new(() => new Client(address, settings.BackendKey, new HttpRequestAdapter(http.Value))
        {
            GlobalRetryConfiguration = new RetryConfiguration(baseDelayMs: 1, maxRetries: 0),
            Timeout = (int)OnlineServices.MaxTimeoutSeconds,
        });
    }

    /// <summary>Typed as the interface, so that a caller that never gets here never loads the client library.</summary>
    public static IBackend Create(Uri address, OnlineSettings settings, string? dataFolder, RequestQueue requests) =>
        new NakamaBackend(address, settings, dataFolder, requests);

    public void LoginWithDevice(string? model, string? operatingSystem, Action<string> onSuccess, Action<string> onFailure,
        Action<string>? onFault = null)
    {
        var details = LoginDetails();
        if (model != null) details["model"] = model;
        if (operatingSystem != null) details["os"] = operatingSystem;
        // Both lazy values are read inside the lambda, so the first login creates them on a pool
        // thread, and what they throw counts as a fault before sending.
        Login(cancel => client.Value.AuthenticateDeviceAsync(deviceId.Value, vars: details, canceller: cancel),
            onSuccess, onFailure, onFault);
    }

    /// <summary>
    /// Sends the same identifier as LoginWithDevice, but as a custom id.
    /// </summary>
    public void LoginWithCustomId(Action<string> onSuccess, Action<string> onFailure, Action<string>? onFault = null) =>
        Login(cancel => client.Value.AuthenticateCustomAsync(deviceId.Value, vars: LoginDetails(), canceller: cancel),
            onSuccess, onFailure, onFault);

    public void ReadPlayerData(
        string playerId, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<string> onFailure) =>
        Start(cancel => ReadAll(playerId, cancel), onSuccess, onFailure);

    /// <summary>
    /// Write returns its key only because Start needs a result; it is dropped here.
    /// </summary>
    public void WritePlayerData(string key, string value, Action onSuccess, Action<string> onFailure) =>
        Start(cancel => Write(key, value, cancel), _ => onSuccess(), onFailure);

    public void Dispose()
    {
        // Asking for Value unconditionally would build a client just to dispose it.
        if (http.IsValueCreated) http.Value.Dispose();
    }

    /// <summary>
    /// Read inside the request, so a missing login reaches the caller through onFailure, not as an
    /// exception.
    /// </summary>
    private ISession Session => session ?? throw new InvalidOperationException("Nobody is logged in");

    private Dictionary<string, string> LoginDetails() => new() { ["title"] = settings.TitleId };

    private void Login(
        Func<CancellationToken, Task<ISession>> request, Action<string> onSuccess, Action<string> onFailure,
        Action<string>? onFault) =>
        requests.Start(request, opened =>
        {
            if (string.IsNullOrWhiteSpace(opened.UserId))
            {
                onFailure("The answer names no player");
                return;
            }
            // Stored before onSuccess, so that the callback can start reads and writes at once.
            session = opened;
            onSuccess(opened.UserId);
        }, report => onFailure(SafeToLog(report)), onFault is null ? null : message => onFault(SafeToLog(message)));

    private async Task<IReadOnlyDictionary<string, string>> ReadAll(string playerId, CancellationToken cancel)
    {
        var data = new Dictionary<string, string>();
        string? cursor = null;
        for (var pages = 0; pages < MaxPages; pages++)
        {
            var page = await client.Value.ListUsersStorageObjectsAsync(
                Session, Collection, playerId, PageSize, cursor, canceller: cancel);
            // {"value":"7"} gives 7, and an object without the field gives an empty string. Text
            // that is not JSON throws, which fails the whole read.
            foreach (var stored in page.Objects) data[stored.Key] = JsonNode.Parse(stored.Value)?[ValueField]?.ToString() ?? "";

            cursor = page.Cursor;
            if (string.IsNullOrEmpty(cursor)) return data;
        }
        throw new InvalidDataException("The player's data has no end");
    }

    private async Task<string> Write(string key, string value, CancellationToken cancel)
    {
        // The server takes only JSON objects as values, and hides from its owner what has no read permission.
        var stored = new WriteStorageObject
        {
            Collection = Collection,
            Key = key,
            Value = new JsonObject { [ValueField] = value }.ToJsonString(),
            PermissionRead = 1,
            PermissionWrite = 1,
        };
        var reply = await client.Value.WriteStorageObjectsAsync(Session, [stored], canceller: cancel);
        return reply.Acks.Any() ? key : throw new InvalidDataException("The write was not acknowledged");
    }

    private void Start<T>(Func<CancellationToken, Task<T>> request, Action<T> onSuccess, Action<string> onFailure) =>
        requests.Start(request, onSuccess, report => onFailure(SafeToLog(report)));

    /// <summary>A server may quote the request in its complaint, key and all.</summary>
    private string SafeToLog(string report)
    {
        // Replace throws on an empty search string, so an empty key skips the masking.
        if (settings.BackendKey is { Length: > 0 } key)
        {
            // Basic authentication sends the key as Base64 of "key:", so that form is masked as
            // well as the plain one.
            report = report.Replace(Convert.ToBase64String(Encoding.UTF8.GetBytes(key + ":")), "***").Replace(key, "***");
        }
        // Cutting comes after masking: a key split at the limit would no longer match, and its
        // first part would stay in the report.
        return report[..Math.Min(report.Length, MaxReportLength)].ReplaceLineEndings(" ");
    }
}
