namespace Mossgate.Platform;

/// <summary>A piece of an authored file that knows its line, so that every complaint can point at it.</summary>
public abstract record Yaml(SourceLocation At)
{
    /// <summary>Written as <c>~</c>, or not at all.</summary>
    public bool IsNull => this is YamlScalar { Value: null };

    public string Text => this is YamlScalar { Value: { } text } ? text : throw Error("expected a single value");

    /// <summary>The items of a list. A lone value counts as a list of one, and nothing as a list of none.</summary>
    public IReadOnlyList<Yaml> Items => this is YamlList list ? list.Values : IsNull ? [] : [this];

    public YamlMap Map => this as YamlMap ?? (IsNull ? new YamlMap(At, []) : throw Error("expected 'name: value' pairs"));

    public ContentException Error(string problem) => At.Error(problem);

    /// <summary>Lays <paramref name="changes"/> over this: maps merge key by key, anything else is replaced.</summary>
    public Yaml MergedWith(Yaml changes)
    {
        if (this is not YamlMap original || changes is not YamlMap changed) return changes;

        var kept = original.Entries.Select(entry =>
            changed[entry.Key] is { } value ? entry with { Value = entry.Value.MergedWith(value) } : entry);
        return new YamlMap(changes.At, [.. kept, .. changed.Entries.Where(entry => original[entry.Key] is null)]);
    }
}
