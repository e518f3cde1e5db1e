namespace Mossgate.Platform;

/// <summary>Something drawn in an interface object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;

    protected internal abstract void Draw(DrawList list, Box area, Color tint);
}
