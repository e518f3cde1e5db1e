/*
 * Answers HTTP on a loopback socket, so that the online services can be tested over real
 * connections. The constructor starts listening and leaves an accept loop running. Each connection
 * carries one request, which is read, queued in Requests and then answered by Answer if that is
 * set, or else by a route that checks method, path and credentials. Stored objects go into a list
 * that later reads page through. The switches are read while a request is being served, so a test
 * sets them before the client sends.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mossgate.Tests;

/// <summary>A stand-in for the hosted services: the backend's two logins, its read and write, and the remote settings.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Key = "secret-server-key";
    public const string PlayerId = "player-1";

    /// <summary>
    /// Shaped like a JSON web token: only the middle part holds data, and its expiry lies at the
    /// start of the year 2100, so a login does not run out during a test.
    /// </summary>
    private static readonly string Token = "header." + Base64Url.EncodeToString(
        Encoding.UTF8.GetBytes($$"""{"uid":"{{PlayerId}}","usn":"fox","exp":4102444800}""")) + ".signature";

    /// <summary>
    /// Port 0 lets the system pick a free port. The real one is known only after Start, which is
    /// why Address is worked out on demand.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly List<JsonNode> stored = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public sealed record Request(string Method, Uri Address, string Authorization, string Body);

    public ConcurrentQueue<Request> Requests { get; } = new();
    public string RemoteSettings { get; set; } = "{}";

    /// <summary>When set, the answer to everything.</summary>
    public (int Status, string Body)? Answer { get; set; }

    /// <summary>When set, requests are taken and never answered.</summary>
    public bool Stalls { get; set; }

    private string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Settings that point the game at this server.</summary>
    public OnlineSettings Settings() =>
        new() { BackendUrl = Address, BackendKey = Key, RemoteSettingsUrl = Address + "/settings" };

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    /// <summary>
    /// Accept does not await this, so a stalled connection does not hold up the next one, and an
    /// exception here does not end the accept loop.
    /// </summary>
    private async Task Serve(TcpClient connection)
    {
        using var owned = connection;
        var stream = connection.GetStream();
        var request = await Read(stream);
        // Queued before any stall or answer, so a test that has its reply can already find the
        // request.
        Requests.Enqueue(request);
        if (Stalls) await Task.Delay(Timeout.Infinite, closing.Token);

        // With no length given, a client only learns that a body is huge by reading it.
        var (status, body) = Answer ?? Route(request);
        // Disposing the connection afterwards is what marks the end of the body.
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}"));
    }

    private async Task<Request> Read(Stream stream)
    {
        // Latin-1 has one character to a byte, which is what the length header counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        // Turns the characters back into the bytes they stood for, then decodes those: a character
        // of three UTF-8 bytes was counted and read as three.
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new(start[0], new Uri(Address + start[1]), headers.GetValueOrDefault("Authorization", ""), text);
    }

    private (int, string) Route(Request request)
    {
        // Basic credentials are a user name and a password around a colon; here the key is the
        // name and the password is left out.
        var hasKey = request.Authorization == "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(Key + ":"));
        var loggedIn = request.Authorization == "Bearer " + Token;
        return (request.Method, request.Address.AbsolutePath) switch
        {
            ("GET", "/settings") => (200, RemoteSettings),
            ("POST", "/v2/account/authenticate/device" or "/v2/account/authenticate/custom") when hasKey =>
                (200, $$"""{"created":true,"token":"{{Token}}"}"""),
            ("GET", $"/v2/storage/player_data/{PlayerId}") when loggedIn => (200, ListPage(request)),
            ("PUT", "/v2/storage") when loggedIn => (200, Store(request)),
            _ => (401, """{"code":16,"message":"Refused"}"""),
        };
    }

    private string Store(Request request)
    {
        var written = JsonNode.Parse(request.Body)!["objects"]![0]!;
        stored.Add(written);
        return JsonSerializer.Serialize(new { acks = new[] { new { key = written["key"] } } });
    }

    /// <summary>One object to a page, so that two are enough to need the cursor.</summary>
    private string ListPage(Request request)
    {
        // With two objects stored, a request without a cursor gets object 0 and cursor 1; cursor 1
        // gets object 1 and no further index, since 2 is not below 2.
        var index = int.Parse(System.Web.HttpUtility.ParseQueryString(request.Address.Query)["cursor"] ?? "0");
        var cursor = index + 1 < stored.Count ? $"{index + 1}" : "";
        return JsonSerializer.Serialize(new { objects = stored.Skip(index).Take(1), cursor });
    }
}
