namespace Mossgate.Game;

/// <summary>The level that a door in the village leads to.</summary>
public sealed class WorldAndLevelNumberContainer : Component
{
    public int WorldNumber = 1, LevelNumber = 1;
}
