namespace Mossgate.Platform;

/// <summary>Draws something in the world.</summary>
public abstract class Renderer : Component
{
    public DrawOrder order = DrawOrder.Objects;
    public Color color = Color.White;

    /// <summary>How far the picture is washed out to white, from 0 to 1.</summary>
    public float FlashAmount { get; set; }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }

    /// <summary>A box in the world that holds all it draws.</summary>
    public abstract Box Bounds { get; }

    public bool IsVisible => IsLive && Scene.Display.Camera is { } camera && Bounds.Overlaps(camera.View);

    internal int Sequence { get; set; }

    protected internal abstract void Draw(DrawList list);

    /// <summary>Adds the atlases that it draws from, so that the host can have them ready before it is shown.</summary>
    public virtual void AddAtlases(ISet<string> atlases) { }

    protected override void OnEnable() => Scene.Display.Add(this);

    protected override void OnDestroy() => Scene.Display.NoteRemoval();
}
