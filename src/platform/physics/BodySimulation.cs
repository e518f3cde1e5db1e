using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Mossgate.Platform;

/// <summary>
/// Runs the rigid bodies on Aether. The scene stays the truth: each step copies the bodies in and out, and shows Aether
/// only the ground that is near one, so the size of the level costs nothing.
/// </summary>
internal sealed class BodySimulation(Physics physics)
{
    private const float PixelsPerMetre = TileMap.CellSize;
    private const float GroundLookAhead = 4;

    // Ground that nothing is near is kept this many steps, since a bouncing body soon comes back to it.
    private const int GroundLifetime = 60;

    private readonly List<(RigidBody Source, Body? Twin)> bodies = [];
    private readonly Dictionary<(int Collider, int X, int Y), Ground> grounds = [];
    private readonly List<(RigidBody Body, Collider Other)> hits = [];
    private readonly List<Collider> nearby = [];
    private static bool rehearsed;
    private World? world;
    private long step;

    private World World => world ??= CreateWorld();

    public void Add(RigidBody body) => bodies.Add((body, null));

    /// <summary>
    /// Drops a shower of discs on a floor in a world of its own, once a process. Aether's code for its own kinds of proxy and
    /// pair is only compiled when first run, and this runs it where the caller can afford that, not on the frame of the first
    /// coin that an enemy drops.
    /// </summary>
    public static void Rehearse()
    {
        if (rehearsed) return;
        rehearsed = true;
        var rehearsal = new World(new Metres(0, -10));
        rehearsal.CreateRectangle(40, 1, 1, Metres.Zero);
        // Enough of them that the broad phase has more pairs to sort than a short list.
        var discs = new List<Body>();
        for (var i = 0; i < 24; i++) discs.Add(rehearsal.CreateCircle(0.3f, 1, new Metres(i - 12, 1), BodyType.Dynamic));
        for (var i = 0; i < 30; i++)
        {
            // As each step copies the bodies in.
            foreach (var disc in discs) (disc.Position, disc.LinearVelocity) = (disc.Position, new Metres(1, -2));
            rehearsal.Step(Time.PhysicsStep);
        }
        rehearsal.Clear();
    }

    public void Remove(RigidBody body)
    {
        var index = 0;
        while (bodies[index].Source != body) index++;
        if (bodies[index].Twin is { } twin) World.Remove(twin);
        bodies.RemoveAt(index);
    }

    public void Step()
    {
        step++;
        var anyDynamic = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            var (source, twin) = bodies[i];
            if (source.RequestedPosition is { } requested) (source.WorldPosition, source.RequestedPosition) = (requested, null);
            if (!source.dynamic) continue;
            if (twin is null) bodies[i] = (source, twin = CreateTwin(source));
            CopyIn(source, twin);
            anyDynamic = true;
        }
        DropStaleGround();
        if (!anyDynamic) return;

        World.Step(Time.PhysicsStep);
        foreach (var (source, twin) in bodies)
        {
            if (source.dynamic) CopyOut(twin!, source);
        }
        foreach (var (body, other) in hits) body.Object.Tell(other, static (component, ground) => component.OnCollision(ground));
        hits.Clear();
    }

    private static Metres ToMetres(Vector2 pixels) => new(pixels.X / PixelsPerMetre, pixels.Y / PixelsPerMetre);

    private static Vector2 ToPixels(Metres metres) => new Vector2(metres.X, metres.Y) * PixelsPerMetre;

    private static void CopyOut(Body twin, RigidBody source)
    {
        (source.WorldPosition, source.Velocity) = (ToPixels(twin.Position), ToPixels(twin.LinearVelocity));
        if (source.freezeRotation) return;
        source.Object.Rotation = float.RadiansToDegrees(twin.Rotation);
        source.AngularVelocity = float.RadiansToDegrees(twin.AngularVelocity);
    }

    private World CreateWorld()
    {
        var created = new World(Metres.Zero);
        created.ContactManager.PreSolve += (Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold _) =>
        {
            if (PartiesOf(contact) is not var (body, ground) || !Stops(ground, body)) contact.Enabled = false;
        };
        created.ContactManager.BeginContact += contact =>
        {
            if (PartiesOf(contact) is var (body, ground) && Stops(ground, body)) hits.Add((body, ground.Collider));
            return true;
        };
        return created;

        static bool Stops(Ground ground, RigidBody body) =>
            ground.Collider.Object.Layer != Layers.OneWay || body.WorldPosition.Y > ground.Shape.Top;

        static (RigidBody, Ground)? PartiesOf(Contact contact) => (contact.FixtureA.Body.Tag, contact.FixtureB.Body.Tag) switch
        {
            (RigidBody body, Ground ground) => (body, ground),
            (Ground ground, RigidBody body) => (body, ground),
            _ => null,
        };
    }

    private Body CreateTwin(RigidBody source)
    {
        var twin = World.CreateBody(ToMetres(source.WorldPosition), 0, BodyType.Dynamic);
        (twin.Tag, twin.FixedRotation, twin.AngularDamping, twin.SleepingAllowed) =
            (source, source.freezeRotation, source.angularDrag, false);
        if (source.Get<Collider>() is { trigger: false } collider)
        {
            var disc = twin.CreateCircle(collider.Bounds.Extents.Y / PixelsPerMetre, density: 1);
            // Bodies of one negative group pass through each other.
            (disc.Restitution, disc.Friction, disc.CollisionGroup) = (source.bounciness, source.friction, -1);
        }
        return twin;
    }

    private void CopyIn(RigidBody source, Body twin)
    {
        if (source.WorldPosition != ToPixels(twin.Position)) twin.Position = ToMetres(source.WorldPosition);
        twin.LinearVelocity =
            ToMetres(source.Velocity + new Vector2(0, Physics.Gravity * source.gravityScale * Time.PhysicsStep));
        twin.AngularVelocity = source.freezeRotation ? 0 : float.DegreesToRadians(source.AngularVelocity);
        if (twin.FixtureList.Count == 0) return;

        var (bounds, stride) = (source.Get<Collider>()!.Bounds, source.Velocity.Length() * Time.PhysicsStep);
        var (reach, isFast) = (bounds.Inset(-GroundLookAhead - stride), stride > bounds.Extents.Y / 2);
        foreach (var collider in physics.Overlap(reach, Layers.Ground, nearby))
        {
            if (collider is TileMapCollider tiles)
            {
                foreach (var (x, y) in tiles.Map.CellsTouching(reach))
                {
                    if (tiles.Map[x, y] != null) ShowGround(tiles, x, y, tiles.ShapeOf(x, y), isFast);
                }
            }
            else if (!collider.trigger && collider.Object != source.Object) ShowGround(collider, 0, 0, collider.Bounds, isFast);
        }
    }

    private void ShowGround(Collider collider, int x, int y, Box shape, bool toFastBody)
    {
        if (!grounds.TryGetValue((collider.Id, x, y), out var ground))
        {
            var twin =
                World.CreateRectangle(shape.Width / PixelsPerMetre, shape.Height / PixelsPerMetre, 1, ToMetres(shape.Center));
            twin.Tag = grounds[(collider.Id, x, y)] = ground = new Ground(collider, twin) { Shape = shape };
        }
        if (ground.Shape != shape) (ground.Shape, ground.Twin.Position) = (shape, ToMetres(shape.Center));
        // Aether allocates for every sweep, so it sweeps only the bodies that could sink too deep in one step.
        ground.Twin.IgnoreCCD = !toFastBody && (ground.LastNeeded != step || ground.Twin.IgnoreCCD);
        ground.LastNeeded = step;
    }

    private void DropStaleGround()
    {
        foreach (var (key, ground) in grounds)
        {
            var lifetime = ground.Collider is TileMapCollider { IsLive: true } ? GroundLifetime : 0;
            if (step - ground.LastNeeded <= lifetime) continue;
            World.Remove(ground.Twin);
            grounds.Remove(key);
        }
    }

    private sealed class Ground(Collider collider, Body twin)
    {
        public Collider Collider { get; } = collider;
        public Body Twin { get; } = twin;
        public Box Shape { get; set; }
        public long LastNeeded { get; set; }
    }
}
