namespace Mossgate.Platform;

/// <summary>The steps of a frame that a component can take part in, in the order they run.</summary>
internal enum Phase
{
    PhysicsStep,
    Update,
    StateUpdate,
    Animate,
    LateUpdate,
    Settle,
    MoveCamera,
    FollowCamera,
}
