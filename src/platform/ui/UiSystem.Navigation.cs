namespace Mossgate.Platform;

public sealed partial class UiSystem
{
    private const string Horizontal = "UIHorizontal", Vertical = "UIVertical";
    private const float RepeatDelay = 0.4f, RepeatInterval = 0.12f;

    // A control straight ahead wins over a nearer one off to the side.
    private const float SidewaysPenalty = 3;

    private FocusScope? scopeOfSelection;
    private Selectable? comingBackTo;
    private Vector2 heldDirection;
    private float untilRepeat;
    private bool keysInUse;

    public Selectable? Selected { get; private set; }

    private static float GapBetween(Box a, Box b, Vector2 axis) =>
        MathF.Max(0, Vector2.Dot(Vector2.Abs(a.Center - b.Center) - a.Extents - b.Extents, Vector2.Abs(axis)));

    /// <summary>
    /// Puts the selection back on a control that the player left its scope by, once that scope is on show again. It waits
    /// for the next update, since a popup within the scope may be opened after the scope itself.
    /// </summary>
    public void ComeBackTo(Selectable? control) => comingBackTo = control;

    private bool CanSelect(PointerTarget? target) =>
        target is Selectable { navigable: true, IsInteractable: true } && InScope(target);

    private void SelectByPointer(Selectable? control)
    {
        if (CanSelect(control)) (Selected, keysInUse) = (control, false);
    }

    private void KeepSelectionUsable()
    {
        if (Scope != scopeOfSelection)
        {
            if (scopeOfSelection is { IsLive: true }) scopeOfSelection.Remembered = Selected;
            (scopeOfSelection, Selected) = (Scope, Scope?.Remembered);
        }
        if (comingBackTo != null)
        {
            // With the mouse in use it shows nothing, as on any screen, but the first key starts from it.
            if (CanSelect(comingBackTo)) (Scope!.Remembered, Selected) = (comingBackTo, keysInUse ? comingBackTo : Selected);
            comingBackTo = null;
        }
        if (CanSelect(Selected)) return;

        // Someone on a keyboard or a pad always sees where they are. When a button gives way to another, they stay put.
        Selected = !keysInUse ? null : Selected is null ? DefaultControl() : Neighbour(Selected, Vector2.Zero);
    }

    private void UpdateNavigation()
    {
        if (UseShortcut()) return;
        if (Input.WasPressed("UISubmit"))
        {
            keysInUse = true;
            (Selected ??= DefaultControl())?.Submit();
            return;
        }

        var (x, y) = (MathF.Round(Input.Axis(Horizontal)), MathF.Round(Input.Axis(Vertical)));
        var direction = x != 0 ? new Vector2(x, 0) : new Vector2(0, y);
        var repeats = direction == heldDirection;
        (heldDirection, untilRepeat) = (direction, untilRepeat - Time.RealDelta);
        if (direction == Vector2.Zero || (repeats && Time.Sign(untilRepeat) > 0)) return;

        untilRepeat = repeats ? RepeatInterval : RepeatDelay;
        // A direction still held from play, when a popup opens, is no wish to move the selection.
        if (Input.IsLeftOver(x != 0 ? Horizontal : Vertical)) return;
        keysInUse = true;
        Selected = Selected is null ? DefaultControl() : Neighbour(Selected, direction) ?? Selected;
        Selected?.OnNavigatedTo();
    }

    private bool UseShortcut()
    {
        foreach (var target in Targets)
        {
            if (target is not Selectable control) continue;
            foreach (var action in control.shortcuts)
            {
                if (!Input.WasPressed(action) || !InScope(control) || !control.IsInteractable) continue;
                keysInUse = true;
                control.Submit();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Where the scope was left, when it was; else its default, of a group of toggles the one that is on; failing that, the
    /// first control.
    /// </summary>
    private Selectable? DefaultControl()
    {
        if (CanSelect(Scope?.Remembered)) return Scope!.Remembered;
        var named = Scope?.DefaultButton;
        if ((named?.Get<ToggleGroup>()?.Current ?? named?.Get<Selectable>()) is { } control && CanSelect(control)) return control;
        foreach (var target in Targets)
        {
            if (CanSelect(target)) return (Selectable)target;
        }
        return null;
    }

    /// <summary>The next control in a direction; with no direction, simply the nearest.</summary>
    private Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        var (here, across) = (from.Area, new Vector2(direction.Y, direction.X));
        (Selectable? Control, float Cost) best = (null, float.MaxValue);
        foreach (var target in Targets)
        {
            if (target == from || !CanSelect(target)) continue;
            var there = target.Area;
            var offset = there.Center - here.Center;
            if (Vector2.Dot(offset, direction) < Vector2.Dot(here.Extents, Vector2.Abs(direction))) continue;

            var cost =
                GapBetween(here, there, direction) + SidewaysPenalty * GapBetween(here, there, across) + offset.Length() / 10;
            if (cost < best.Cost) best = ((Selectable)target, cost);
        }

        // Coming into a row of tabs lands on the open one, instead of opening another in passing.
        var group = best.Control is Toggle { followsSelection: true } tab ? tab.Object.GetInParents<ToggleGroup>() : null;
        return group != null && !from.Object.IsWithin(group.Object) && CanSelect(group.Current) ? group.Current : best.Control;
    }
}
