namespace Mossgate.Platform;

/// <summary>A control that is on or off. Of the toggles below one <see cref="ToggleGroup"/>, exactly one stays on.</summary>
public class Toggle : Selectable
{
    private bool isOn;

    public Signal onValueChanged = new();

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? mark;

    /// <summary>Turns on as soon as the selection is moved to it, as tabs do.</summary>
    public bool followsSelection;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            var group = Object?.GetInParents<ToggleGroup>();
            if (group != null && !value) return;
            group?.Current?.Change(false);
            group?.Current = this;
            Change(value);
        }
    }

    public override void Submit()
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    protected internal override void OnNavigatedTo() => IsOn |= followsSelection;

    protected override void OnCreate() => mark?.SetActive(isOn);

    private void Change(bool value)
    {
        isOn = value;
        mark?.SetActive(value);
        onValueChanged.Raise();
    }
}
