/*
 * Downloads one JSON object and serves its whole numbers by name. Fetch runs Download through the
 * queue on a pool thread; Apply runs later, from the queue's Deliver, where it swaps in the new
 * dictionary and then raises Updated, so listeners read the new values. A failed download is only
 * logged and leaves the numbers as they were.
 */
using System.Text.Json;

namespace Mossgate.Platform;

/// <summary>Remote settings as one JSON object at an address. Until it has been fetched, every key is absent.</summary>
internal sealed class RemoteSettingsDocument : IRemoteSettings
{
    private Dictionary<string, int> numbers = [];

    public event Action? Updated;

    public int GetInt(string key, int fallback) => numbers.GetValueOrDefault(key, fallback);

    public void Fetch(Uri address, RequestQueue requests) =>
        requests.Start(cancel => Download(address, cancel), Apply, report => Log.Warning($"No remote settings: {report}"));

    private void Apply(Dictionary<string, int> fetched)
    {
        numbers = fetched;
        Updated?.Invoke();
    }

    private static async Task<Dictionary<string, int>> Download(Uri address, CancellationToken cancel)
    {
        using var http = JsonOnlyHandler.CreateClient(address);
        using var document = JsonDocument.Parse(await http.GetStringAsync(address, cancel));

        var fetched = new Dictionary<string, int>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetDecimal(out var number)) continue;
            // 4.0 is kept as 4; 4.5 and 3000000000 are skipped, so GetInt returns the fallback for
            // them.
            if (decimal.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue) fetched[entry.Name] = (int)number;
        }
        return fetched;
    }
}
