namespace Mossgate.Tools;

/// <summary>Push a block along to a column.</summary>
internal sealed class PushGoal(Collider block, int column) : Goal
{
    private readonly float start = block.Bounds.Center.X, end = new Cell(column, 0).Feet.X;

    public override IEnumerable<Cell> Cells => [Cell.At(Behind)];

    public override bool IsReached => CellsLeft <= 0;

    public override int Progress => (int)CellsLeft;

    private int Side => end < start ? -1 : 1;
    private float CellsLeft => (end - block.Bounds.Center.X) * Side / Cell.Size;
    private Vector2 Behind =>
        new(block.Bounds.Center.X - Side * (block.Bounds.Extents.X + Cell.Size / 2), block.Bounds.Bottom + Cell.Size / 2);

    // Once the block has left its place, the field leads to where it no longer is.
    public override float Estimate(float distance) =>
        2 * CellsLeft + (block.Bounds.Center.X == start ? distance + 1 : Vector2.Distance(HeroCenter, Behind) / Cell.Size);

    public override Move? Suggest() => Vector2.Distance(HeroCenter, Behind) < Cell.Size ? Move.Run[Side] : null;

    public override bool Concerns(SceneObject thing) => thing == block.Object;
}
