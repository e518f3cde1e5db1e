namespace Mossgate.Game;

/// <summary>Slides the camera to the right for as long as the menu is shown.</summary>
public sealed class MainMenuCameraAnimator : Component
{
    private readonly List<Parallax> layers = [];
    private SceneObject? mainCamera;

    public float CamXSpeed = 100;

    /// <summary>Beyond this the camera starts again from 0, before its position grows too coarse.</summary>
    public float CamMaxX = 100000;

    public void ResetCameraPosX()
    {
        if (mainCamera.Exists()) mainCamera.Position = mainCamera.Position with { X = 0 };
    }

    protected override void OnCreate() => mainCamera = MainCamera.Me.Object;

    protected override void OnUpdate()
    {
        if (!mainCamera.Exists()) return;

        mainCamera.Position += new Vector2(CamXSpeed * Time.Delta, 0);
        if (mainCamera.Position.X <= CamMaxX) return;

        ResetCameraPosX();
        foreach (var layer in mainCamera.CollectActive(layers)) layer.AdjustOffsetImmediately();
        layers.Clear();
    }
}
