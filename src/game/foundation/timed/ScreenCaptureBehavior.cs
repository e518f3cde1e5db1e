namespace Mossgate.Game;

/// <summary>Saves a screenshot at the press of a key, in development runs.</summary>
public sealed class ScreenCaptureBehavior : Component
{
    public Control keyCode = Control.G;

    protected override void OnUpdate()
    {
        if (Scene.Device.IsDevelopmentRun && Scene.Input.WentDown(keyCode))
            Scene.Display.ScreenshotRequest = $"File{(float)Time.RealNow}.png";
    }
}
