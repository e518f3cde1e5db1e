using Trait = Mossgate.Tools.Chart.Trait;

namespace Mossgate.Tools;

/// <summary>
/// Roughly how many cells of travel remain to a goal, from every cell and for every amount of <see cref="Lift"/>. It only
/// steers the search: whether a move really works is for the game to say.
/// </summary>
internal sealed class DistanceField
{
    public const float Unreachable = 1e6f;

    private const int Levels = Lift.Most - Lift.Least + 1;
    private const float HarmCost = 30, PassingHarmCost = 0.3f, BreakingCost = 2, OverdraftCost = 6, SetbackCost = 3;

    private static readonly Step[] Steps =
    [
        new(-1, 0, Lift.Across), new(1, 0, Lift.Across), new(0, 1, Lift.Up), new(0, -1, 0),
        new(-1, 1, Lift.Up + 1), new(1, 1, Lift.Up + 1), new(-1, -1, 1), new(1, -1, 1), new(-1, -2, 0), new(1, -2, 0),
    ];

    /// <summary>
    /// The price of running the lift down from the most to each level: the last of it is dear, so easy ways are preferred.
    /// </summary>
    private static readonly float[] Risk = [.. Enumerable.Range(Lift.Least, Levels).Select(lift =>
        0.02f * (Lift.Most - lift) + 0.12f * Math.Max(0, 16 - lift) + 0.8f * Math.Max(0, -lift))];

    private readonly Chart chart;
    private readonly int dash;
    private readonly bool countsOnPlatforms;

    /// <summary>By cell, then by the lift on arriving there.</summary>
    private readonly float[] distances;

    /// <param name="afterLanding">
    /// With none, a moving platform counts as a floor all along its way. With one, the next landing must be on something
    /// that stays put, and that field takes over from there.
    /// </param>
    public DistanceField(Chart chart, IEnumerable<Cell> goals, bool mayDash, DistanceField? afterLanding = null)
    {
        (this.chart, dash, countsOnPlatforms) = (chart, mayDash ? Lift.Dash : 0, afterLanding is null);
        Array.Fill(distances = new float[chart.Count * Levels], Unreachable);
        var changed = new PriorityQueue<Cell, float>();
        var waiting = new bool[chart.Count];
        foreach (var goal in goals.Where(chart.HasRoom))
        {
            DistancesFrom(goal).Clear();
            changed.Enqueue(goal, 0);
        }
        foreach (var (x, y) in chart.Cells)
        {
            var cell = new Cell(x, y);
            if (afterLanding is null || !chart.HasRoom(cell) || LevelRestoredAt(cell) == 0) continue;
            afterLanding.DistancesFrom(cell).CopyTo(DistancesFrom(cell));
            changed.Enqueue(cell, DistancesFrom(cell)[Levels / 2]);
        }
        while (changed.TryDequeue(out var cell, out _))
        {
            waiting[chart.IndexOf(cell)] = false;
            foreach (var step in Steps)
            {
                var from = cell.Offset(-step.X, -step.Y);
                if (!CanTake(from, step) || !Improve(from, step) || waiting[chart.IndexOf(from)]) continue;
                waiting[chart.IndexOf(from)] = true;
                changed.Enqueue(from, DistancesFrom(from)[Levels / 2]);
            }
        }
    }

    /// <summary>The distance from between cells, by way of the best of the four around.</summary>
    public (float Distance, Cell By) From(Vector2 feet, int lift)
    {
        var corner = Cell.At(feet - new Vector2(Cell.Size / 2, 0));
        var best = (Distance: Unreachable, By: Cell.At(feet));
        for (var i = 0; i < 4; i++)
        {
            var cell = corner.Offset(i % 2, i / 2);
            if (!chart.HasRoom(cell)) continue;
            var way = (cell.Feet - feet) / Cell.Size;
            var needed = way.Y > 0 ? way.Y * Lift.Up : MathF.Max(0, MathF.Abs(way.X) + way.Y) * Lift.Across / 2;
            var left = Math.Max(0, lift - (int)needed - Lift.Least);
            // A floor overhead is no use to one who can't get up to it.
            var distance = way.Length() + DistancesFrom(cell)[left] + Risk[left] - Risk[lift - Lift.Least] + Toll(cell);
            if (distance < best.Distance) best = (distance, cell);
        }
        return best;
    }

    /// <summary>The cells of the best way on, to the goal.</summary>
    public IEnumerable<Cell> WayFrom(Cell cell, int lift)
    {
        for (var level = lift - Lift.Least; chart.HasRoom(cell) && DistancesFrom(cell)[level] is > 0 and < Unreachable;)
        {
            level = Math.Max(level, LevelRestoredAt(cell));
            var best = (Distance: float.MaxValue, Step: Steps[0]);
            foreach (var step in Steps)
            {
                if (!CanTake(cell, step)) continue;
                var next = cell.Offset(step.X, step.Y);
                var distance = step.Length + Toll(next) + Spend(level, step.Lift, DistancesFrom(next));
                if (distance < best.Distance) best = (distance, step);
            }
            level = Math.Max(0, level - best.Step.Lift);
            yield return cell = cell.Offset(best.Step.X, best.Step.Y);
        }
    }

    private static float Spend(int level, int lift, ReadOnlySpan<float> onward)
    {
        var left = Math.Max(0, level - lift);
        return Risk[left] - Risk[level] + (lift - (level - left)) * OverdraftCost + onward[left];
    }

    private Span<float> DistancesFrom(Cell cell) => distances.AsSpan(chart.IndexOf(cell) * Levels, Levels);

    private bool CanTake(Cell from, Step step)
    {
        var to = from.Offset(step.X, step.Y);
        if (!chart.HasRoom(from) || !chart.HasRoom(to)) return false;
        // The sword only swings sideways.
        if (step.Y < 0 && chart.IsAlways(to, Trait.Breakable)) return false;
        return step.X == 0 || step.Y == 0 || (chart.HasRoom(from.Offset(step.X, 0)) && chart.HasRoom(from.Offset(0, step.Y)));
    }

    private bool Improve(Cell from, Step step)
    {
        var to = from.Offset(step.X, step.Y);
        Span<float> own = DistancesFrom(from), onward = DistancesFrom(to);
        var (cost, restored, improved) = (step.Length + Toll(to), LevelRestoredAt(from), false);
        for (var level = 0; level < Levels; level++)
        {
            var distance = cost + Spend(Math.Max(level, restored), step.Lift, onward);
            if (distance < own[level] - 0.01f) (own[level], improved) = (distance, true);
        }
        return improved;
    }

    private float Toll(Cell cell) => SetbackCost * chart.SetbacksAt(cell) + (
        chart.IsAlways(cell, Trait.Harm) ? HarmCost
        : chart.IsAlways(cell, Trait.Breakable) || chart.IsAlways(cell.Offset(0, 1), Trait.Breakable) ? BreakingCost
        : chart.IsEver(cell, Trait.Harm) ? PassingHarmCost
        : 0);

    private int LevelRestoredAt(Cell cell) => -Lift.Least + (
        chart.IsAlways(cell, Trait.Harm) ? Lift.Least
        : chart.IsEver(cell, Trait.Spring) ? Lift.Spring + dash
        : chart.IsEver(cell, Trait.Floor) && (countsOnPlatforms || !chart.IsOnlyPassedThrough(cell)) ? 2 * Lift.Jump + dash
        : chart.HasBareWall(cell, -1) || chart.HasBareWall(cell, 1) ? Lift.Jump + dash
        : chart.IsEver(cell, Trait.Refill) && dash > 0 ? dash + Lift.Up
        : Lift.Least);

    private readonly record struct Step(int X, int Y, int Lift)
    {
        public float Length { get; } = new Vector2(X, Y).Length();
    }
}
