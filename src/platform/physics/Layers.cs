namespace Mossgate.Platform;

/// <summary>What kind of thing a collider is. An object lies on one layer; a query names any set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,

    /// <summary>
    /// Characters and what they can hit. Sensors see only ten colliders of it at a time, so keep the rest off it.
    /// </summary>
    Default = 1 << 0,
    Solid = 1 << 1,
    OneWay = 1 << 2,

    /// <summary>Turns moving platforms back; nothing else notices it.</summary>
    Bumper = 1 << 3,

    /// <summary>Pickups, hazards and zones: they touch <see cref="Default"/> only.</summary>
    Trigger = 1 << 4,

    /// <summary>Touches characters, solids and hitboxes.</summary>
    Projectile = 1 << 5,

    /// <summary>Touches characters, solids and projectiles.</summary>
    Hitbox = 1 << 6,

    /// <summary>Touches nothing, though a rigid body on it still bounces off the ground.</summary>
    Debris = 1 << 7,

    Ground = Solid | OneWay,
}
