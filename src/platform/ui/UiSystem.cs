/*
 * Holds the canvases, pointer targets and focus scopes that components add and remove as they are
 * enabled and disabled. Update settles the selection, then handles the pointer, then the keys and
 * pad. Drawing is called separately, by plane in the world or all at once for the screen.
 */
namespace Mossgate.Platform;

/// <summary>Draws the canvases, and works the controls with the pointer and the selection.</summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> canvases = [];

    internal List<PointerTarget> Targets { get; } = [];
    internal List<FocusScope> Scopes { get; } = [];

    private static Input Input => Scene.Current.Input;

    private FocusScope? Scope => Scopes.Count > 0 ? Scopes[^1] : null;

    internal void Add(Canvas canvas)
    {
        // Keeps the list sorted, with equals in order of arrival: among orders 0, 1, 3, a new 1
        // goes in at index 2.
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].order > canvas.order) index--;
        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void DrawInWorld(DrawList list, DrawOrder plane)
    {
        foreach (var canvas in canvases)
        {
            if (canvas is { space: Canvas.Space.World } && canvas.plane == plane) canvas.Draw(list);
        }
    }

    internal void DrawOnScreen(DrawList list)
    {
        Draw(list, Canvas.Space.Overlay);
        Draw(list, Canvas.Space.Screen);
    }

    internal void Update()
    {
        // Comes first, so that input meets a selection that fits the current scope.
        KeepSelectionUsable();
        UpdatePointer();
        UpdateNavigation();
        keysInUse |= Input.AnyKeyWentDown;
    }

    private bool InScope(PointerTarget target) => target.IsLive && (Scope is null || target.Object.IsWithin(Scope.Object));

    private void Draw(DrawList list, Canvas.Space space)
    {
        foreach (var canvas in canvases)
        {
            if (canvas.space == space) canvas.Draw(list);
        }
    }
}
