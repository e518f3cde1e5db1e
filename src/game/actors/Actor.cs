namespace Mossgate.Game;

/// <summary>Moves in whole pixels, one at a time, probing the level before each. Its owner supplies the speed.</summary>
public class Actor : Component
{
    // Shapes that touch overlap, so the probes keep this far inside the body.
    private const float Inset = 0.1f;

    private readonly List<Collider> found = [];

    public bool onGround = true, wasOnGround = true;
    public bool canPushBlock;

    /// <summary>A move of this frame has shifted a push block.</summary>
    public bool pushing;

    /// <summary>Pixels per second.</summary>
    public Vector2 Speed;

    /// <summary>The part of a pixel that has been travelled but not yet moved.</summary>
    public Vector2 movementCounter;

    /// <summary>The direction of the present way-point movement.</summary>
    public Vector2 MovementDir;
    public Layers solid_layer = Layers.Solid, oneway_layer = Layers.OneWay;
    public Collider myCollider = null!;

    private Box Probe => myCollider.Bounds.Inset(Inset);

    /// <summary>Like every move, true when it was blocked.</summary>
    public bool MoveH(float moveH) =>
        Calc.TakeWholePixels(ref movementCounter.X, moveH) is not 0 and var pixels && MoveHExact(pixels);

    public bool MoveV(float moveV) =>
        Calc.TakeWholePixels(ref movementCounter.Y, moveV) is not 0 and var pixels && MoveVExact(pixels);

    /// <summary>A frame's worth of <see cref="Speed"/>, sideways first. An axis that is blocked loses its speed.</summary>
    public void MoveBySpeed()
    {
        if (MoveH(Speed.X * Time.Delta)) Speed.X = 0;
        if (MoveV(Speed.Y * Time.Delta)) Speed.Y = 0;
    }

    /// <summary>Climbs and follows steps of one pixel, and pushes blocks one pixel a call.</summary>
    public virtual bool MoveHExact(int moveH)
    {
        for (var step = Calc.Sign(moveH); moveH != 0; moveH -= step)
        {
            if (SolidAt(step, 0))
            {
                if (!SolidAt(step, 1)) WorldPosition += Vector2.UnitY;
            }
            else if (!SolidAt(step, -1) && SolidAt(step, -2)) WorldPosition -= Vector2.UnitY;

            if (canPushBlock && onGround && SolidAt(step, 0))
            {
                moveH = step;
                PushBlocks(step);
            }

            if (SolidAt(step, 0))
            {
                movementCounter.X = 0;
                return true;
            }
            WorldPosition += new Vector2(step, 0);
        }
        return false;
    }

    public bool MoveVExact(int moveV)
    {
        for (var step = Calc.Sign(moveV); moveV != 0; moveV -= step)
        {
            if (step > 0 ? SolidAt(0, 1) : OnGround())
            {
                movementCounter.Y = 0;
                return true;
            }
            WorldPosition += new Vector2(0, step);
        }
        return false;
    }

    /// <summary>A one-way floor carries only a body that is clear of all one-way floors.</summary>
    public virtual bool OnGround() =>
        SolidAt(0, -1) || (CheckColAtPlace(-Vector2.UnitY, oneway_layer) && !CollisionSelf(oneway_layer));

    /// <summary>The once-a-frame ground test.</summary>
    public void UpdateGround() => (wasOnGround, onGround) = (onGround, OnGround());

    /// <summary>Whether the body, shifted, would overlap anything but itself.</summary>
    public bool CheckColAtPlace(Vector2 extraPos, Layers layer) => Scene.Physics.Any(Probe.Shifted(extraPos), layer, myCollider);

    /// <summary>The list is reused by the next such query.</summary>
    public List<Collider> CheckColAtPlaceAll(Vector2 extraPos, Layers layer) =>
        Scene.Physics.Overlap(Probe.Shifted(extraPos), layer, found);

    /// <summary>As <see cref="CheckColAtPlace"/>, but the body's own collider counts.</summary>
    public bool CheckColAtPlaceOld(Vector2 extraPos, Layers layer) => Scene.Physics.Any(Probe.Shifted(extraPos), layer);

    public bool CollisionSelf(Layers layer) => CheckColAtPlaceOld(Vector2.Zero, layer);

    /// <summary>Tests a strip two pixels deep beside the body.</summary>
    public bool CheckColInDir(Vector2 dir, Layers layer) => Scene.Physics.Any(myCollider.Bounds.Strip(dir, 2, Inset), layer);

    /// <summary>What lies in a strip beside the body, half a pixel deep unless said. The list is reused by the next such query.</summary>
    public List<Collider> CheckColsInDirAll(Vector2 dir, Layers layer, float depth = 0.5f) =>
        Scene.Physics.Overlap(myCollider.Bounds.Strip(dir, depth, Inset), layer, found);

    /// <summary>Tests a 2 × 2 box around a point of the world.</summary>
    public bool CollisionAtPlace(Vector2 position, Layers layer) =>
        Scene.Physics.Any(Box.Around(position, new Vector2(2)), layer);

    protected bool SolidAt(float x, float y) => CheckColAtPlace(new Vector2(x, y), solid_layer);

    protected override void OnCreate()
    {
        myCollider ??= Get<Collider>()!;
        if (myCollider is null) Log.Info($"The actor {Name} has no 2D collider");
    }

    protected override void OnUpdate() => pushing = false;

    private void PushBlocks(int step)
    {
        foreach (var collider in CheckColAtPlaceAll(new Vector2(step, 0), solid_layer))
        {
            if (collider.Get<PushBlock>() is { } block && block != this && !block.MoveHExact(step)) pushing = true;
        }
    }
}
