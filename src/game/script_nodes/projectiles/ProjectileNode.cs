namespace Mossgate.Game;

/// <summary>A node for a projectile's own graph. On anything else it does nothing, and its chain ends.</summary>
public abstract class ProjectileNode : GameNode
{
    private Projectile? projectile;

    protected abstract void Apply(Projectile shot);

    protected sealed override void Process()
    {
        if ((projectile ??= OwnerObject.Get<Projectile>()) is { } shot) Apply(shot);
    }
}
