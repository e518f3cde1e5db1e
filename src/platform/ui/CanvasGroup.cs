namespace Mossgate.Platform;

/// <summary>Fades, or locks, everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
}
