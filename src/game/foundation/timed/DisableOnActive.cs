namespace Mossgate.Game;

/// <summary>Deactivates its object at creation, once.</summary>
public sealed class DisableOnActive : Component
{
    protected override void OnCreate() => Object.SetActive(false);
}
