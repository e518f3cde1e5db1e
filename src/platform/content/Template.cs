namespace Mossgate.Platform;

/// <summary>An object tree to make copies of. Its file is compiled when the first copy is asked for.</summary>
public sealed class Template(string path, ContentLibrary content)
{
    private Blueprint? blueprint;

    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <exception cref="ContentException">The file has a mistake in it.</exception>
    public Blueprint Blueprint
    {
        get
        {
            if (blueprint != null) return blueprint;
            lock (content.Compiling) return blueprint ??= Compile();
        }
    }

    /// <summary>Whether a copy can be made at once.</summary>
    public bool IsCompiled => Volatile.Read(ref blueprint) != null;

    /// <summary>Builds and links the whole tree, then lets its creation steps run.</summary>
    public SceneObject Instantiate(Vector2? position = null, SceneObject? parent = null) =>
        Blueprint.Instantiate(position, parent);

    private Blueprint Compile()
    {
        var document = content.Document(Path).Map;
        var blueprint = content.CustomTemplates?.Invoke(document, Name) ?? new BlueprintReader(content).Read(document, Name);
        // Only to see that each reference finds its object.
        blueprint.Assemble();
        return blueprint;
    }
}
