namespace Mossgate.Game;

/// <summary>
/// Draws the track of a moving hazard, so that the player can see where it will go. More than two points make a loop.
/// </summary>
public sealed class Rail : Renderer
{
    /// <summary>A sideways piece of track, with its origin in the middle.</summary>
    public Sprite? sprite;

    public SceneObject[] points = [];

    public override Box Bounds
    {
        get
        {
            var bounds = Box.Around(WorldPosition, Vector2.Zero);
            foreach (var point in points) bounds = bounds.Including(point.Position);
            return bounds.Inset(-(sprite?.Height ?? 0));
        }
    }

    public override void AddAtlases(ISet<string> atlases)
    {
        if (sprite != null) atlases.Add(sprite.Atlas);
    }

    protected override void Draw(DrawList list)
    {
        if (sprite is null) return;

        var stretches = points.Length > 2 ? points.Length : points.Length - 1;
        for (var i = 0; i < stretches; i++)
        {
            var start = points[i].Position;
            var way = points[(i + 1) % points.Length].Position - start;
            for (var laid = 0f; laid < way.Length() - 1; laid += sprite.Width)
            {
                // The last piece overlaps the one before rather than overshoot the end.
                var middle = MathF.Min(laid, way.Length() - sprite.Width) + sprite.Width / 2f;
                list.Draw(sprite, Geometry.Place(start + way.Normalized() * middle, Geometry.AngleOf(way), Vector2.One), color);
            }
        }
    }
}
