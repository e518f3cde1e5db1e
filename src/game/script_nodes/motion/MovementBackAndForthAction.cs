namespace Mossgate.Game;

/// <summary>Patrols a floor, turning at walls and ledges, for as long as no target is in reach.</summary>
[NodeInfo("Movement Back and Forth", NodeCategory.Actions)]
public sealed class MovementBackAndForthAction : EntityAction
{
    private const float AirControl = 0.65f;

    // A one-way floor is thinner than half a tile, so the deep probe would pass under it.
    private const float PlankDepth = 2;

    protected override void Apply(Entity entity)
    {
        if (entity.IsInAttackRange()) return;

        if (entity.moveX == 0) entity.moveX = Rng.Range(-1, 2);
        if (entity.moveX != 0 && (IsWallAhead(entity) || !IsFloorAhead(entity))) entity.moveX = -entity.moveX;

        var acceleration = entity.RunReduce * (entity.onGround ? 1 : AirControl);
        entity.Speed.X = Calc.Approach(entity.Speed.X, entity.MaxRun * entity.moveX, acceleration * Time.Delta);
    }

    private static bool IsWallAhead(Entity entity) => entity.CheckColInDir(new Vector2(entity.moveX, 0), entity.solid_layer);

    private static bool IsFloorAhead(Entity entity)
    {
        var ahead = entity.WorldPosition + new Vector2((C.TILE_SIZE.X / 2 + entity.ExtraXToCheck) * entity.moveX, 0);
        return entity.CollisionAtPlace(ahead - new Vector2(0, C.TILE_SIZE.Y / 2), entity.solid_layer | entity.oneway_layer)
            || entity.CollisionAtPlace(ahead - new Vector2(0, PlankDepth), entity.oneway_layer);
    }
}
