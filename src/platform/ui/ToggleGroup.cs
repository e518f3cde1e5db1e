namespace Mossgate.Platform;

/// <summary>Makes the toggles below it exclude each other.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Current { get; internal set; }
}
