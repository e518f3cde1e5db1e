/*
 * Adds the underside and both flanks to the top that MovingSolid already feels. The lists are
 * gathered once a frame before it moves, and TakeAlong uses them after each pixel. A bumper
 * reverses the speed on its axis.
 */
namespace Mossgate.Game;

/// <summary>Carries whoever stands on it, and pushes whoever is in its way.</summary>
public sealed class MovingBlock : MovingSolid
{
    private readonly List<Actor> EntitiesOnBot = [], EntitiesOnLeft = [], EntitiesOnRight = [];

    protected override float StripDepth => 0.5f;
    protected override float StripInset => 0.1f;

    protected override void GatherEntities()
    {
        base.GatherEntities();
        GetEntitiesOnDir(-Vector2.UnitY, EntitiesOnBot);
        GetEntitiesOnDir(-Vector2.UnitX, EntitiesOnLeft);
        GetEntitiesOnDir(Vector2.UnitX, EntitiesOnRight);
    }

    protected override void TakeAlong(Vector2 step)
    {
        base.TakeAlong(step);
        // Only the leading side is pushed: a step of (1, 0) moves the right list. A step up needs
        // nothing more, as the base has already moved those on top.
        if (step.X != 0) Move(step.X < 0 ? EntitiesOnLeft : EntitiesOnRight, step);
        else if (step.Y < 0) Move(EntitiesOnBot, step);
    }

    protected override void OnBlocked(ref float speed) => speed = -speed;
}
