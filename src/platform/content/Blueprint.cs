namespace Mossgate.Platform;

/// <summary>
/// One object of a template, with every name resolved and every value read. Many places in a tree may share one.
/// </summary>
public sealed record Blueprint(string Name)
{
    public string Tag { get; init; } = "";
    public Layers Layer { get; init; } = Layers.Default;
    public bool Active { get; init; } = true;
    public Vector2 Position { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Rotation { get; init; }
    public ComponentBlueprint[] Components { get; init; } = [];
    public Blueprint[] Children { get; init; } = [];

    /// <summary>Finishes each copy in code, before any creation step runs.</summary>
    public Action<SceneObject>? Dress { get; init; }

    /// <summary>This object and all below it.</summary>
    public IEnumerable<Blueprint> Tree => Children.SelectMany(child => child.Tree).Prepend(this);

    public SceneObject Instantiate(Vector2? position = null, SceneObject? parent = null)
    {
        var root = Assemble();
        if (position is { } place) root.LocalPosition = place;
        root.SetParent(parent, keepPlace: position != null);
        return root;
    }

    /// <summary>Builds a copy outside the scene, where nothing runs.</summary>
    /// <exception cref="ContentException">A reference finds no object.</exception>
    public SceneObject Assemble()
    {
        var root = Build();
        Link(root);
        return root;
    }

    private SceneObject Build()
    {
        var built = new SceneObject(Name, Active)
        {
            Tag = Tag,
            Layer = Layer,
            LocalPosition = Position,
            LocalScale = Scale,
            LocalRotation = Rotation
        };
        foreach (var component in Components) built.Add(component.Build());
        foreach (var child in Children) child.Build().SetParent(built, keepPlace: false);
        return built;
    }

    private void Link(SceneObject built)
    {
        for (var i = 0; i < Components.Length; i++) Components[i].Link(built.Components[i]);
        for (var i = 0; i < Children.Length; i++) Children[i].Link(built.Children[i]);
        Dress?.Invoke(built);
    }
}
