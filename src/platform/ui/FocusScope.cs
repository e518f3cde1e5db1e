namespace Mossgate.Platform;

/// <summary>A screen or a popup. Only the controls in the one enabled last can be used.</summary>
public class FocusScope : Component
{
    /// <summary>Where the selection starts.</summary>
    public SceneObject? DefaultButton;

    /// <summary>Where it was when a popup opened over this scope, or when the player went on from it and came back.</summary>
    internal Selectable? Remembered { get; set; }

    protected override void OnEnable()
    {
        Remembered = null;
        Scene.Ui.Scopes.Add(this);
    }

    protected override void OnDisable() => Scene.Ui.Scopes.Remove(this);
}
