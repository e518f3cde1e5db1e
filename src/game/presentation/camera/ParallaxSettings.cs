namespace Mossgate.Game;

/// <summary>How the <see cref="ParallaxManager"/> above moves this object.</summary>
public sealed class ParallaxSettings : Component
{
    public float ParallaxScale = 10;
    public bool moveWithCamera;
}
