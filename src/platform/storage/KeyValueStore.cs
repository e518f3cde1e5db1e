using System.Text.Json;

namespace Mossgate.Platform;

/// <summary>Typed values under string keys, cached in memory and kept on disk as one JSON object.</summary>
public sealed class KeyValueStore
{
    private const string BackupSuffix = ".bak";
    private const string PendingSuffix = ".tmp";
    private const string UnreadableSuffix = ".unreadable";

    private readonly string? path;
    private readonly Dictionary<string, StoredValue> values;

    // While set, the file on disk is damaged: it must be neither lost nor allowed to displace the good backup.
    private bool fileIsUnreadable;

    private KeyValueStore(string? path, Dictionary<string, StoredValue> values)
    {
        this.path = path;
        this.values = values;
    }

    public static bool Exists(string? folder, string fileName) => folder != null && File.Exists(Path.Combine(folder, fileName));

    /// <summary>
    /// Reads the file; a missing one starts empty, and with no folder the store lives in memory only.
    /// Throws, touching nothing, when the file is there but unreadable: <see cref="Recover"/> is the second attempt.
    /// </summary>
    public static KeyValueStore Open(string? folder, string fileName)
    {
        if (folder == null) return new(null, []);

        var path = Path.Combine(folder, fileName);
        if (File.Exists(path)) return new(path, Read(path));

        // Windows swaps the files in two moves, and can be stopped between them.
        var interrupted = File.Exists(path + PendingSuffix) && File.Exists(path + BackupSuffix);
        return new(path, interrupted ? Read(path + BackupSuffix) : []);
    }

    /// <summary>Sets an unreadable file aside and goes on from its backup, or from nothing when that is no better.</summary>
    public static KeyValueStore Recover(string? folder, string fileName)
    {
        if (folder == null) return new(null, []);

        var path = Path.Combine(folder, fileName);
        var backup = ReadBackup(path + BackupSuffix);
        Log.Warning($"{path} is unreadable: going on from {(backup != null ? "its backup" : "a fresh file")}");

        var store = new KeyValueStore(path, backup ?? []) { fileIsUnreadable = true };
        try
        {
            store.Write();
        }
        catch (Exception fault) when (FileFault.Is(fault))
        {
            Log.Error($"{path} could not be set aside yet: {fault.Message}");
        }
        return store;
    }

    /// <summary>The bool, int, long, string or enum under the key; the fallback when absent or of another type.</summary>
    public T Get<T>(string key, T fallback) => values.TryGetValue(key, out var value) ? value.As(fallback) : fallback;

    /// <summary>Changes the cache only; <see cref="Write"/> takes it to disk.</summary>
    public void Set<T>(string key, T value) => values[key] = StoredValue.Of(value);

    /// <summary>Replaces the file in one step, so that a crash leaves the old one or the new. Throws when it cannot.</summary>
    public void Write()
    {
        if (path == null) return;

        var pending = path + PendingSuffix;
        WriteThrough(pending);

        if (File.Exists(path))
        {
            var previous = fileIsUnreadable ? UnusedName(path) : path + BackupSuffix;
            File.Replace(pending, path, previous);
            if (fileIsUnreadable) Log.Warning($"The unreadable file is kept as {previous}");
        }
        else
        {
            File.Move(pending, path);
        }
        fileIsUnreadable = false;
    }

    private void WriteThrough(string target)
    {
        new FileInfo(target).Directory?.Create();
        using var stream = new FileStream(target, FileMode.Create, FileAccess.Write);
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                value.Write(json);
            }
            json.WriteEndObject();
        }
        // Without this a power cut can leave the new name on a file whose bytes never reached the disk.
        stream.Flush(flushToDisk: true);
    }

    private static Dictionary<string, StoredValue> Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { MaxDepth = 1024 });
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = StoredValue.Read(entry.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{path} is not a JSON object: {fault.Message}", fault);
        }
    }

    private static Dictionary<string, StoredValue>? ReadBackup(string backup)
    {
        if (!File.Exists(backup)) return null;
        try
        {
            return Read(backup);
        }
        catch (Exception fault) when (FileFault.Is(fault))
        {
            Log.Warning($"The backup is unreadable too: {fault.Message}");
        }

        try
        {
            // The next write would replace it, and half a save may still be worth mending by hand.
            File.Move(backup, UnusedName(backup));
        }
        catch (Exception fault) when (FileFault.Is(fault))
        {
            Log.Error($"{backup} could not be set aside: {fault.Message}");
        }
        return null;
    }

    private static string UnusedName(string path)
    {
        for (var number = 1; ; number++)
        {
            var candidate = $"{path}{UnreadableSuffix}-{number}";
            if (!Path.Exists(candidate)) return candidate;
        }
    }
}
