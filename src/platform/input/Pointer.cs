namespace Mossgate.Platform;

/// <summary>The mouse, or a finger.</summary>
/// <param name="Position">In window pixels from the bottom-left corner.</param>
/// <param name="Wheel">Notches turned since the last frame, away from the user positive.</param>
public readonly record struct Pointer(Vector2 Position, bool Primary = false, bool Secondary = false, float Wheel = 0);
