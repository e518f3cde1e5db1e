namespace Mossgate.Game;

/// <summary>A node that does one thing to its character and goes on. Without a character it stops with an error.</summary>
public abstract class EntityAction : GameNode
{
    protected abstract void Apply(Entity entity);

    protected sealed override void Process()
    {
        Apply(RequiredEntity);
        Out.Fire();
    }
}
