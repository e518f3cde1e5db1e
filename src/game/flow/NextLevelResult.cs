namespace Mossgate.Game;

/// <param name="alreadyUnlocked">That level exists and may be played.</param>
/// <param name="newWorld">It is the first of a world.</param>
public readonly record struct NextLevelResult(int level, int world, bool alreadyUnlocked, bool pastLastWorld, bool newWorld);
