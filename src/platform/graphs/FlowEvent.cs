namespace Mossgate.Platform;

/// <summary>What starts a chain, besides named events. Content writes them in lower case: <c>on late update</c>.</summary>
internal enum FlowEvent
{
    Start,
    Update,
    LateUpdate,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    Collision,
}
