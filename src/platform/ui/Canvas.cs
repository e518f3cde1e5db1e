namespace Mossgate.Platform;

/// <summary>The top of a tree of interface objects. A canvas inside another is drawn on its own, by its order.</summary>
public sealed class Canvas : Component
{
    public enum Space
    {
        /// <summary>Fills the window.</summary>
        Screen,

        /// <summary>Stands at its object in the world, and is drawn in the world's pixels.</summary>
        World,

        /// <summary>
        /// Stands at its object in the world, but is drawn in the interface's finer pixels: for text to be read.
        /// </summary>
        Overlay,
    }

    public Space space;
    public int order;

    /// <summary>In the world, the plane that it is drawn in front of, behind the planes above it; by default, the topmost.</summary>
    public DrawOrder plane = DrawOrder.Foreground;

    /// <summary>Outside the screen space a canvas is a point, so its children need sizes of their own.</summary>
    public Box Area => space switch
    {
        Space.Screen => Scene.Display.UiArea,
        Space.World => Box.Around(DrawList.Snap(WorldPosition), Vector2.Zero),
        _ => Box.Around(Scene.Display.WorldToUi(WorldPosition), Vector2.Zero),
    };

    protected override void OnEnable() => Scene.Ui.Add(this);

    protected override void OnDisable() => Scene.Ui.Remove(this);

    internal void Draw(DrawList list)
    {
        var alpha = 1f;
        for (var above = Object.Parent; above != null; above = above.Parent) alpha *= above.Get<CanvasGroup>()?.alpha ?? 1;
        Draw(Object, list, alpha);
    }

    private static void Draw(SceneObject ui, DrawList list, float alpha)
    {
        alpha *= ui.Get<CanvasGroup>()?.alpha ?? 1;
        if (alpha <= 0) return;

        for (var i = 0; i < ui.Components.Count; i++)
        {
            if (ui.Components[i] is Graphic { IsLive: true } graphic)
                graphic.Draw(list, Frame.AreaOf(ui), graphic.color.Faded(alpha));
        }

        var clip = list.Clip;
        if (ui.Get<ScrollView>() != null) list.Clip = clip.Intersection(Frame.AreaOf(ui));
        for (var i = 0; i < ui.Children.Count; i++)
        {
            if (ui.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null) Draw(child, list, alpha);
        }
        list.Clip = clip;
    }
}
