namespace Mossgate.Platform;

/// <summary>
/// Falls, bounces and spins while dynamic, with a mass of 1. It bounces off the ground as a disc the size of its object's
/// collider, unless that is a trigger. Each enabling starts it at rest.
/// </summary>
public sealed class RigidBody : Component
{
    public bool dynamic = true;
    public bool freezeRotation;
    public float gravityScale = 1;
    public float bounciness = 0.5f;
    public float friction = 0.6f;

    /// <summary>The share of its spin that it loses each second; a disc would otherwise roll for ever.</summary>
    public float angularDrag = 4;

    /// <summary>Pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get; set; }

    internal Vector2? RequestedPosition { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse;

    /// <summary>Moves the object at the next physics step.</summary>
    public void MovePosition(Vector2 position) => RequestedPosition = position;

    protected override void OnEnable() => Scene.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Scene.Physics.Bodies.Remove(this);
        (Velocity, AngularVelocity, RequestedPosition) = (Vector2.Zero, 0, null);
    }
}
