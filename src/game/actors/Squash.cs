namespace Mossgate.Game;

/// <summary>Squash and stretch: an action sets a scale, which eases back by a fixed step each frame.</summary>
public static class Squash
{
    private const float Step = 0.04f;

    public static void Ease(ref Vector2 scale, SceneObject? holder)
    {
        scale = new Vector2(Calc.Approach(scale.X, 1, Step), Calc.Approach(scale.Y, 1, Step));
        holder?.LocalScale = scale;
    }
}
