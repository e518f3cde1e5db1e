namespace Mossgate.Platform;

public sealed record YamlMap(SourceLocation At, YamlMap.Entry[] Entries) : Yaml(At)
{
    public Yaml? this[string key]
    {
        get
        {
            foreach (var entry in Entries)
            {
                if (entry.Key == key) return entry.Value;
            }
            return null;
        }
    }

    public Yaml Required(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>The entries of the map under a key; none when the key is absent.</summary>
    public Entry[] EntriesOf(string key) => this[key]?.Map.Entries ?? [];

    public IReadOnlyList<Yaml> ItemsOf(string key) => this[key]?.Items ?? [];

    public YamlMap Without(params string[] keys) =>
        this with { Entries = Array.FindAll(Entries, entry => !keys.Contains(entry.Key)) };

    public YamlMap With(string key, Yaml value) =>
        this with { Entries = [.. Without(key).Entries, new Entry(key, value.At, value)] };

    /// <summary>Refuses any other key, since it is most likely a misspelt one.</summary>
    public YamlMap Allowing(params string[] keys) => Without(keys).Entries is [var stray, ..]
        ? throw stray.At.Error($"unknown key '{stray.Key}'; expected one of {string.Join(", ", keys)}")
        : this;

    public sealed record Entry(string Key, SourceLocation At, Yaml Value);
}
