using System.Text.Json;

namespace Mossgate.Platform;

/// <summary>Lets through only answers that are one small, shallow JSON object, so that nothing behind it meets garbage.</summary>
internal sealed class JsonOnlyHandler : DelegatingHandler
{
    private const int MaxBodyBytes = 256 * 1024;

    private JsonOnlyHandler(Uri address) : base(new SocketsHttpHandler { UseProxy = !address.IsLoopback }) { }

    /// <summary>A client with no time limit of its own: each request brings its deadline.</summary>
    public static HttpClient CreateClient(Uri address) =>
        new(new JsonOnlyHandler(address)) { Timeout = Timeout.InfiniteTimeSpan };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        RequestQueue.NoteSent();
        var response = await base.SendAsync(request, cancel);
        try
        {
            await response.Content.LoadIntoBufferAsync(MaxBodyBytes, cancel);
            if (IsObject(await response.Content.ReadAsStringAsync(cancel))) return response;
            throw new InvalidDataException($"The answer (HTTP {(int)response.StatusCode}) is not a JSON object");
        }
        catch
        {
            response.Dispose();
            throw;
        }
    }

    private static bool IsObject(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
