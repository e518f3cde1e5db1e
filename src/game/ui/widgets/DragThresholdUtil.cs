namespace Mossgate.Game;

/// <summary>Lets a finger wander further on a dense screen before its press becomes a drag.</summary>
public sealed class DragThresholdUtil : Component
{
    private const float ReferenceDpi = 160;
    private const int Least = 5, Most = 30;

    protected override void OnStart()
    {
        var threshold = Scene.Ui.DragThreshold;
        Scene.Ui.DragThreshold = Math.Clamp(Math.Max(threshold, (int)(threshold * Scene.Device.Dpi / ReferenceDpi)), Least, Most);
    }
}
