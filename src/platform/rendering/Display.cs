namespace Mossgate.Platform;

/// <summary>Fits the world and the interface into the window by whole steps, and turns the scene into draw lists.</summary>
public sealed class Display
{
    // The height is what a laptop's window keeps of 768 lines once the taskbar and the title bar are taken, at two to one.
    private static readonly Vector2 SmallestCanvas = new(640, 340);

    private readonly List<Renderer> renderers = [];
    private readonly List<Component> shaped = [];
    private bool renderersChanged;
    private int lastSequence;
    private uint jitter = 1;

    /// <summary>In the window's own pixels; set by the host.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 800);

    public Camera? Camera { get; internal set; }
    public FollowCamera? FollowCamera { get; internal set; }
    public bool ShowShapes { get; set; }

    /// <summary>A file that the host is asked to save the next picture to; the host clears it.</summary>
    public string? ScreenshotRequest { get; set; }

    /// <summary>The atlases of what has been put into the scene to be shown soon; the host takes them, to ready them in time.</summary>
    public HashSet<string> AtlasesComing { get; } = [];

    /// <summary>Window pixels to one pixel of the interface.</summary>
    public int UiScale => Math.Max(1, (int)MathF.Min(WindowSize.X / SmallestCanvas.X, WindowSize.Y / SmallestCanvas.Y));

    /// <summary>The interface's canvas. Its bottom-left corner is the window's.</summary>
    public Box UiArea => new(0, 0, MathF.Ceiling(WindowSize.X / UiScale), MathF.Ceiling(WindowSize.Y / UiScale));

    /// <summary>
    /// Where the scaled-up world lies, in window pixels from the bottom-left. It may overhang by less than one of its pixels.
    /// </summary>
    public Box WorldViewport
    {
        get
        {
            var size = Camera is null ? WindowSize : Camera.ViewSize * Camera.Zoom;
            var corner = DrawList.Snap((WindowSize - size) / 2);
            return Box.Between(corner, corner + size);
        }
    }

    /// <summary>Where a point of the interface's canvas lies over the world.</summary>
    public Vector2 UiToWorld(Vector2 point) =>
        Camera is null ? point : Camera.View.Min + (point * UiScale - WorldViewport.Min) / Camera.Zoom;

    public Vector2 WorldToUi(Vector2 point) =>
        Camera is null ? point : ((DrawList.Snap(point) - Camera.View.Min) * Camera.Zoom + WorldViewport.Min) / UiScale;

    /// <summary>Draws what the camera sees, or any other part of the world. Drawing changes nothing in the simulation.</summary>
    public void DrawWorld(DrawList list, Box? view = null)
    {
        list.Begin(view ?? Camera?.View ?? default);
        if (renderersChanged) Tidy();
        // A canvas in the world goes in front of the renderers of its plane, and behind those of the planes above it.
        var (ui, plane) = (Scene.Current.Ui, DrawOrder.Backdrop);
        foreach (var renderer in renderers)
        {
            for (; plane < renderer.order; plane++) ui.DrawInWorld(list, plane);
            if (renderer.IsLive && renderer.Bounds.Overlaps(list.View)) renderer.Draw(list);
        }
        for (; plane <= DrawOrder.Foreground; plane++) ui.DrawInWorld(list, plane);
        if (!ShowShapes) return;

        foreach (var component in Scene.Current.Root.CollectActive(shaped)) component.DrawShapes(list);
        shaped.Clear();
    }

    /// <summary>Notes the atlases of every renderer in the tree, shown or not.</summary>
    public void Foresee(SceneObject? tree)
    {
        if (tree is null) return;
        foreach (var component in tree.Components) (component as Renderer)?.AddAtlases(AtlasesComing);
        foreach (var child in tree.Children) Foresee(child);
    }

    public void DrawUi(DrawList list)
    {
        list.Begin(UiArea);
        Scene.Current.Ui.DrawOnScreen(list);
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.Sequence != 0) return;
        // A host that never draws must not collect the renderers of every level it has played.
        if (renderers.Count == renderers.Capacity) Tidy();
        renderer.Sequence = ++lastSequence;
        renderers.Add(renderer);
        renderersChanged = true;
    }

    /// <summary>A fixed sequence of values from 0 to 1, for looks only.</summary>
    internal float NextJitter() => ((jitter = jitter * 1664525 + 1013904223) >> 8) / (float)(1 << 24);

    internal void NoteRemoval() => renderersChanged = true;

    private void Tidy()
    {
        renderers.RemoveAll(static renderer => !renderer.Exists());
        // Compared as numbers: a pair's own comparison can box its order on every call where the code is compiled ahead.
        renderers.Sort(static (a, b) => a.order != b.order ? (int)a.order - (int)b.order : a.Sequence.CompareTo(b.Sequence));
        renderersChanged = false;
    }
}
