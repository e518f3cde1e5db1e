namespace Mossgate.Platform;

/// <summary>A named place in the scene's tree, which carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    /// <summary>A new, active object, at the top of the scene unless given a parent.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, activeSelf: true) =>
        SetParent(parent, keepPlace: false);

    /// <summary>An object outside the scene, on which nothing runs until it is given a parent.</summary>
    internal SceneObject(string name, bool activeSelf) => (Name, ActiveSelf) = (name, activeSelf);

    public string Name { get; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>None at the top of the scene.</summary>
    public SceneObject? Parent => parent is { parent: null, IsActive: true } ? null : parent;

    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Switched on, along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal static SceneObject CreateRoot() => new("Scene", activeSelf: true) { IsActive = true };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? newParent, bool keepPlace = true)
    {
        var place = Position;
        parent?.children.Remove(this);
        parent = newParent ?? Scene.Current.Root;
        parent.children.Add(this);
        MarkMoved();
        if (keepPlace) Position = place;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0) => Scene.Current.DestroyLater(this, delay);

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The first on this object or below it, depth first, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The one on this object or on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first object of that name, depth first, beginning with this one, active or not.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].Find(name);
        return found;
    }

    /// <summary>Adds every <typeparamref name="T"/> on the active objects from this one down.</summary>
    public List<T> CollectActive<T>(List<T> results) where T : class
    {
        if (!IsActive) return results;
        foreach (var component in components)
        {
            if (component is T match) results.Add(match);
        }
        foreach (var child in children) child.CollectActive(results);
        return results;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;

    /// <summary>Calls each live component.</summary>
    internal void Tell<T>(T argument, Action<Component, T> message)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive) components[i].Guard(argument, message);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        parent?.children.Remove(this);
        Dispose();
    }

    private void Dispose()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++) components[i].Dispose();
        for (var i = 0; i < children.Count; i++) children[i].Dispose();
        // A pooled coin may still remember what it last touched; that must not keep a whole level in memory.
        children.Clear();
    }

    // Two passes, so that a component's step finds the whole tree already in its new state.
    private void RefreshActivity()
    {
        if (PropagateActivity()) RefreshComponents();
    }

    private bool PropagateActivity()
    {
        if (IsActive == (ActiveSelf && !IsDestroyed && parent is { IsActive: true })) return false;
        IsActive = !IsActive;
        foreach (var child in children) child.PropagateActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].RefreshComponents();
    }
}
