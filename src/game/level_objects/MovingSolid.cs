namespace Mossgate.Game;

/// <summary>Ground that moves a pixel at a time until it meets a bumper, and takes actors along by their own moves.</summary>
public abstract class MovingSolid : Component
{
    private readonly List<Collider> found = [];
    private Vector2 movementCounter;

    /// <summary>Pixels per second.</summary>
    public Vector2 Speed;

    public Layers bumper_layer, entities_layer;

    protected Collider myCollider = null!;

    protected List<Actor> EntitiesOnTop { get; } = [];

    /// <summary>How far the strips that it feels with reach out from each side.</summary>
    protected abstract float StripDepth { get; }

    /// <summary>How far those strips stop short of the corners.</summary>
    protected abstract float StripInset { get; }

    protected override void OnCreate() => myCollider = MissingReferenceException.ThrowIfNone(Get<Collider>(), "collider");

    protected override void OnSettle()
    {
        GatherEntities();
        if (Speed.X != 0 && MoveAlong(Vector2.UnitX, Speed.X, ref movementCounter.X)) OnBlocked(ref Speed.X);
        if (Speed.Y != 0 && MoveAlong(Vector2.UnitY, Speed.Y, ref movementCounter.Y)) OnBlocked(ref Speed.Y);
    }

    /// <summary>Once a frame, before it moves.</summary>
    protected virtual void GatherEntities() => GetEntitiesOnDir(Vector2.UnitY, EntitiesOnTop);

    /// <summary>After each pixel that it has moved.</summary>
    protected virtual void TakeAlong(Vector2 step) => Move(EntitiesOnTop, step);

    /// <summary>A bumper has stopped it on the axis that has this speed.</summary>
    protected abstract void OnBlocked(ref float speed);

    protected void GetEntitiesOnDir(Vector2 side, List<Actor> actors)
    {
        actors.Clear();
        foreach (var collider in Scene.Physics.Overlap(StripOn(side), entities_layer, found))
        {
            if (collider.Get<Actor>() is { } actor && !actors.Contains(actor)) actors.Add(actor);
        }
    }

    /// <summary>An actor that can't follow stays behind: nothing is crushed.</summary>
    protected static void Move(List<Actor> actors, Vector2 step)
    {
        foreach (var actor in actors)
        {
            if (step.X != 0) actor.MoveHExact((int)step.X);
            else actor.MoveVExact((int)step.Y);
        }
    }

    private Box StripOn(Vector2 side) => myCollider.Bounds.Strip(side, StripDepth, StripInset);

    /// <summary>Moves the whole pixels that are due this frame; true when a bumper stopped it.</summary>
    private bool MoveAlong(Vector2 axis, float speed, ref float remainder)
    {
        remainder += speed * Time.Delta;
        var pixels = (int)MathF.Round(remainder);
        remainder -= pixels;

        var step = axis * Math.Sign(pixels);
        for (var left = Math.Abs(pixels); left > 0; left--)
        {
            if (Scene.Physics.Any(StripOn(step), bumper_layer, except: myCollider))
            {
                remainder = 0;
                return true;
            }

            WorldPosition += step;
            TakeAlong(step);
        }

        return false;
    }
}
