namespace Mossgate.Game;

/// <summary>An enemy's melee reach: a box in front of it.</summary>
public sealed class WeaponRange : RangeSensor
{
    /// <summary>For an owner that faces right.</summary>
    public Vector2 offset = new(16.7f, 15.2f);
    public Vector2 size = new(30, 40);

    private Box Reach => Box.Around(WorldPosition + GetOffset(), size);

    public Vector2 GetOffset() => Entity?.Facing == Facings.Left ? offset with { X = -offset.X } : offset;

    /// <summary>Hurts everything in reach but the owner: other enemies and switches too.</summary>
    public void AttackEntitiesInRange(int damageAmount)
    {
        if (Entity is null) return;
        foreach (var collider in InReach())
        {
            if (collider.Object != Entity.Object) collider.Get<HealthBase>()?.TakeDamage(damageAmount);
        }
    }

    protected override float DrawPeriod() => Rng.Range(0.1f, 0.12f);

    protected override Collider? Look() => InReach().Find(Utils.IsPlayer);

    protected override void Report(bool inRange, Collider? collider) => Entity?.OnWeaponRangeTriggered(inRange, collider);

    protected override void DrawShapes(DrawList list) => list.Outline(Reach, Color.Red);

    private List<Collider> InReach() => Scene.Physics.Overlap(Reach, Layers.Default, Results, MaxResults);
}
