namespace Mossgate.Tools;

// The field may believe in a way that the hero can't take, such as up an overhang. Each time the search is stuck, the
// cells just ahead grow dearer, until another way is the shorter.
internal sealed partial class Leg
{
    private const int TriesOnAWay = 300, CellsBlamed = 3;

    /// <summary>The nearest attempt by the present field.</summary>
    private Attempt? leader;
    private int triesOnThisWay;

    private void Reconsider()
    {
        var (before, attempts) = (Field, open.UnorderedItems.Select(item => item.Element).ToList());
        var distances = attempts.ConvertAll(attempt => before.From(attempt.Feet, attempt.Lift).Distance);
        var ahead = before.WayFrom(before.From(leader!.Feet, leader.Lift).By, leader.Lift).Take(CellsBlamed);
        var blamed = ahead.SelectMany(cell => Enumerable.Range(0, 9).Select(i => cell.Offset(i % 3 - 1, i / 3 - 1))).ToHashSet();
        foreach (var cell in blamed.Where(Chart.Contains)) Chart.SetbacksAt(cell)++;

        Field = new DistanceField(Chart, goalCells, mayDash);
        ferries = new Ferries(Chart, goalCells, Field, mayDash);
        open.Clear();
        foreach (var (attempt, distance) in attempts.Zip(distances))
        {
            attempt.Estimate += Field.From(attempt.Feet, attempt.Lift).Distance - distance;
            open.Enqueue(attempt, PriorityOf(attempt));
        }
        (leader, triesOnThisWay) = (attempts.MinBy(attempt => attempt.Estimate) ?? leader, 0);
    }
}
