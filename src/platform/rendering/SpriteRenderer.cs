namespace Mossgate.Platform;

/// <summary>Draws one sprite at its object.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public bool flipX, flipY;

    /// <summary>Repeats the sprite sideways across the whole view, for backdrops.</summary>
    public bool endless;

    /// <summary>When set, the sprite is repeated over an area of this size, centred on the object.</summary>
    public Vector2 tiledSize;

    public override Box Bounds => sprite switch
    {
        null => Box.Around(WorldPosition, Vector2.Zero),
        _ when endless => SpriteBounds with { Left = float.MinValue, Right = float.MaxValue },
        _ => tiledSize == Vector2.Zero ? SpriteBounds : Box.Around(WorldPosition, tiledSize),
    };

    /// <summary>Where one copy of the sprite lies in the world.</summary>
    public Box SpriteBounds =>
        sprite is null ? default : Box.Between(-sprite.Origin, sprite.Size - sprite.Origin).Transformed(Transform);

    private Matrix3x2 Transform =>
        flipX || flipY ? Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * Object.ToWorld : Object.ToWorld;

    public override void AddAtlases(ISet<string> atlases)
    {
        if (sprite != null) atlases.Add(sprite.Atlas);
    }

    protected internal override void Draw(DrawList list)
    {
        if (sprite is null) return;
        if (endless)
        {
            var first = MathF.Floor((list.View.Left - SpriteBounds.Right) / sprite.Width) * sprite.Width;
            for (var shift = first; SpriteBounds.Left + shift <= list.View.Right; shift += sprite.Width)
                list.Draw(sprite, DrawList.Snap(WorldPosition) + new Vector2(shift, 0), color);
        }
        else if (tiledSize != Vector2.Zero) list.DrawPanel(sprite, Bounds, color);
        else list.Draw(sprite, Transform, color, FlashAmount);
    }
}
