/*
 * Turns the pointer's state into hover, press, drag and click calls on the targets in scope.
 * UpdatePointer compares it with the state at the last update, finds what lies under it, then
 * calls at most one of Drag, Release and Press. The pressed control and the scroll view under it
 * are kept separately, so a press can start on a control and end up sliding the view.
 */
namespace Mossgate.Platform;

public sealed partial class UiSystem
{
    private const float PixelsPerNotch = 32;

    private Pointer last = new(new Vector2(-1));
    private PointerTarget? hovered, held;
    private ScrollView? hoveredView, heldView;
    private PointerButton heldWith;
    private Vector2 pressedAt;
    private bool dragging;

    /// <summary>Window pixels that a press must travel to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    private static bool IsDown(Pointer pointer, PointerButton button) =>
        button == PointerButton.Primary ? pointer.Primary : pointer.Secondary;

    private static void Hover<T>(ref T? current, T? next) where T : PointerTarget
    {
        if (current == next) return;
        var left = current;
        // Stored before the callbacks, so that they already find the new target in place.
        current = next;
        left?.OnPointerExit();
        next?.OnPointerEnter();
    }

    private void UpdatePointer()
    {
        var (before, now) = (last, Input.Pointer);
        last = now;
        if (now == before && now.Wheel == 0) return;

        var scale = Scene.Current.Display.UiScale;
        FindHovered(now.Position / scale);
        if (now.Position != before.Position || now.Primary) SelectByPointer(hovered as Selectable);
        hoveredView?.Slide(now.Wheel * PixelsPerNotch);

        if (IsDown(before, heldWith) && IsDown(now, heldWith)) Drag(now.Position, (now.Position.X - before.Position.X) / scale);
        else if (IsDown(before, heldWith)) Release();
        else if (now.Primary || now.Secondary) Press(now);
    }

    private void FindHovered(Vector2 point)
    {
        (PointerTarget? control, ScrollView? view) = (null, null);
        // There is no early exit: where targets overlap, the one latest in the list wins.
        foreach (var target in Targets)
        {
            if (!InScope(target) || !target.Area.Contains(point)) continue;
            if (target is ScrollView scroll) view = scroll;
            else if (target.Object.GetInParents<ScrollView>()?.Area.Contains(point) != false) control = target;
        }
        Hover(ref hovered, control);
        Hover(ref hoveredView, view);
    }

    private void Press(Pointer pointer)
    {
        // Primary wins if both are down, and this button alone decides when the press ends.
        heldWith = pointer.Primary ? PointerButton.Primary : PointerButton.Secondary;
        (held, heldView, pressedAt, dragging) = (hovered, hoveredView, pointer.Position, false);
        held?.OnPointerDown(heldWith);
    }

    private void Drag(Vector2 position, float sideways)
    {
        // The threshold is in window pixels, but the slide in interface pixels: at a scale of 2,
        // moving 10 slides by 5.
        if (heldView is null || (!dragging && Vector2.Distance(position, pressedAt) < DragThreshold)) return;
        // The control is cancelled and let go once, so releasing after a drag clicks nothing.
        held?.OnPointerCancel();
        (held, dragging) = (null, true);
        heldView.Slide(sideways);
    }

    private void Release()
    {
        var released = held;
        (held, heldView) = (null, null);
        if (released is null) return;
        // A control that was disabled or covered by a new scope during the press gets a cancel,
        // not a click.
        if (!InScope(released))
        {
            released.OnPointerCancel();
            return;
        }

        released.OnPointerUp(heldWith);
        if (released == hovered && heldWith == PointerButton.Primary) released.OnPointerClick();
    }
}
