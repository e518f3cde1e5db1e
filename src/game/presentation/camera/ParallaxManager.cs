/*
 * Moves a set of layers after the camera each frame. SetBackgrounds collects a parent's children
 * with their settings, and OnFollowCamera either puts a layer right on the camera or eases it
 * towards a target that leans against the camera's movement. Unload empties the set.
 */
namespace Mossgate.Game;

/// <summary>Keeps its children with the camera: glued to it, or trailing a little behind.</summary>
public sealed class ParallaxManager : Component
{
    public float smoothSpeed = 0.02f, xFactor = 0.01f;

    private (SceneObject Layer, float Scale, bool Glued)[] backgrounds = [];
    private Vector2 previousCamPos;

    public static ParallaxManager Me { get; private set; } = null!;

    public void SetBackgrounds(SceneObject? parallaxParent)
    {
        backgrounds = [.. (parallaxParent?.Children ?? []).Select(layer =>
            layer.Get<ParallaxSettings>() is { } settings
                ? (layer, settings.ParallaxScale, settings.moveWithCamera)
                : (layer, 0, false))];
        // Starts from the present position, so that the first step doesn't take an old distance
        // for movement.
        previousCamPos = MainCamera.Me.WorldPosition;
    }

    public void Unload() => backgrounds = [];

    protected override void OnCreate() => Me = this;

    protected override void OnStart() => SetBackgrounds(Object);

    protected override void OnFollowCamera()
    {
        // What is left of the gap after one critically damped step from rest.
        var x = 2 * Time.Delta / smoothSpeed;
        // With a frame of 0.01 and smoothSpeed 0.02, x is 1 and about 0.74 of the gap remains.
        // smoothSpeed must be above zero, as it is a divisor.
        var remaining = (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

        var camera = MainCamera.Me.WorldPosition;
        foreach (var (layer, scale, glued) in backgrounds)
        {
            // With the camera going from 100 to 104, a scale of 10 and xFactor 0.01, the target X
            // is 100 - 4 * 0.1 = 99.6.
            var target = camera with { X = previousCamPos.X + (previousCamPos.X - camera.X) * scale * xFactor };
            layer.Position = glued ? camera : Vector2.Lerp(target, layer.Position, remaining);
        }
        // Stored after the loop, because every layer needs the same previous position.
        previousCamPos = camera;
    }
}
