namespace Mossgate.Game;

/// <summary>A node of this game's graphs, which can reach the character that its graph acts for.</summary>
public abstract class GameNode : Node
{
    /// <summary>The character on the owner's object or on its parent; none for a plain level object.</summary>
    public Entity? Entity => Owner.Host as Entity;

    protected Entity RequiredEntity => Require(Entity, nameof(Entity));

    protected static GameManager RequiredGame => Require(GameManager.Me, nameof(GameManager));
}
