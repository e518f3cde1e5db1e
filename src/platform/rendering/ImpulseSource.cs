namespace Mossgate.Platform;

/// <summary>Shakes the follow camera.</summary>
public sealed class ImpulseSource : Component
{
    public float strength = 2;
    public float duration = 0.18f;

    /// <summary>Farther than this from the camera it is not felt; 0 for no limit.</summary>
    public float range;

    public void Fire()
    {
        if (Scene.Display is not { FollowCamera: { IsLive: true } follow, Camera: { } camera }) return;
        if (range == 0 || Vector2.Distance(camera.WorldPosition, WorldPosition) <= range) follow.Shake(strength, duration);
    }
}
