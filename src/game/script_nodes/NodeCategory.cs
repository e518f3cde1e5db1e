/*
 * Holds the slash-separated paths that the NodeInfo attributes take. They are constants because an
 * attribute's arguments must be known at compile time.
 */
namespace Mossgate.Game;

/// <summary>The headings under which the game's nodes and conditions are listed.</summary>
public static class NodeCategory
{
    public const string Actions = "Custom/Actions";
    /// <summary>
    /// Built on Actions, so that changing the one prefix moves this heading and its siblings
    /// together; this one comes out as "Custom/Actions/Collision".
    /// </summary>
    public const string Collision = Actions + "/Collision";
    public const string Debug = Actions + "/Debug";
    public const string Enemy = Actions + "/Enemy";
    public const string Interactables = Actions + "/Interactables";
    public const string Obstacles = Actions + "/Obstacles";
    public const string PlayableMenu = Actions + "/PlayableMenu";
    public const string Player = Actions + "/Player";
    public const string Projectiles = Actions + "/Projectiles";
    public const string Spawn = Actions + "/Spawn";
    public const string Queries = "Custom/Queries";
    public const string Conditions = "Custom/Conditions";
    public const string Switchers = "Flow Controllers/Switchers";
}
