namespace Mossgate.Platform;

/// <summary>The planes of the world's picture, back to front. Within one, what was first shown later is in front.</summary>
public enum DrawOrder
{
    Backdrop,

    /// <summary>A level's own backdrop, over its world's.</summary>
    Distance,
    BackWall,
    Props,
    Objects,
    Ground,
    Platforms,
    Items,
    Enemies,
    Hero,
    Projectiles,
    Cover,
    Effects,
    Foreground,
}
