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
        if (Speed.X != 0 && MoveHPlatform(Speed.X * Time.Delta)) OnBlocked(ref Speed.X);
        if (Speed.Y != 0 && MoveVPlatform(Speed.Y * Time.Delta)) OnBlocked(ref Speed.Y);
    }

    /// <summary>Once a frame, before it moves.</summary>
    protected virtual void GatherEntities() => GetEntitiesOnDir(Vector2.UnitY, EntitiesOnTop);

    /// <summary>After each pixel that it has moved.</summary>
    protected virtual void TakeAlong(Vector2 step) => Move(EntitiesOnTop, step);

    /// <summary>A bumper has stopped it on the axis that has this speed.</summary>
    protected abstract void OnBlocked(ref float speed);

    // The ground's tile maps carry no actor, so the search leaves them out: it runs four times a frame for a block.
    protected void GetEntitiesOnDir(Vector2 side, List<Actor> actors)
    {
        actors.Clear();
        foreach (var collider in Scene.Physics.Overlap(StripOn(side), entities_layer, found, withTileMaps: false))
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

    /// <summary>What it carries never stops it, though a push block lies on the same layer as the ground that does.</summary>
    private bool CheckColInDir(Vector2 side, Layers layer)
    {
        // Carrying nothing, the first collider found settles it; most of the time a platform rides empty.
        if (EntitiesOnTop.Count == 0) return Scene.Physics.Any(StripOn(side), layer, except: myCollider);
        foreach (var collider in Scene.Physics.Overlap(StripOn(side), layer, found))
        {
            if (collider != myCollider && !(collider.Get<Actor>() is { } actor && EntitiesOnTop.Contains(actor))) return true;
        }

        return false;
    }

    private bool MoveHPlatform(float moveH) => MoveHExactPlatform(Calc.TakeWholePixels(ref movementCounter.X, moveH));

    private bool MoveVPlatform(float moveV) => MoveVExactPlatform(Calc.TakeWholePixels(ref movementCounter.Y, moveV));

    private bool MoveHExactPlatform(int moveH) => MoveAlong(Vector2.UnitX, moveH, ref movementCounter.X);

    private bool MoveVExactPlatform(int moveV) => MoveAlong(Vector2.UnitY, moveV, ref movementCounter.Y);

    /// <summary>True when a bumper stopped it, which also drops the part of a pixel that was left over.</summary>
    private bool MoveAlong(Vector2 axis, int pixels, ref float remainder)
    {
        var step = axis * Math.Sign(pixels);
        for (var left = Math.Abs(pixels); left > 0; left--)
        {
            if (CheckColInDir(step, bumper_layer))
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
