/*
 * Counts as reached once the hero's collider overlaps the cell's bounds inset by 2.
 */
namespace Mossgate.Tools;

/// <summary>Get into a cell.</summary>
internal sealed class PlaceGoal(Cell cell) : Goal
{
    public override IEnumerable<Cell> Cells => [cell, cell.Offset(0, -1)];

    public override bool IsReached => Hero.myCollider!.Overlaps(cell.Bounds.Inset(2));
}
