/*
 * Builds the two messages for a search that failed: ShutOff for a goal that the field can't reach
 * at all, NoWay for one that the search ran out of tries or moves on. Both put the facts in words
 * and then hand Sketch a centre cell and a list of marks. Sketch draws the chart around that
 * centre, with the marks laid over the terrain.
 */
using System.Text;
using Trait = Mossgate.Tools.Chart.Trait;

namespace Mossgate.Tools;

/// <summary>Tells a level's designer where the autopilot gave up, with a sketch of the place as it sees it.</summary>
internal static class StuckReport
{
    private const int HalfWidth = 24, HalfHeight = 10, WayShown = 30;

    public static string ShutOff(WayPoint point, Goal goal, Chart chart, Cell hero)
    {
        var cells = goal.Cells.ToList();
        // The field's goals are the hero's own cell and the one above, so a distance here is that
        // of the way from a cell to the hero. Dash and the greatest lift are granted, so that only
        // real barriers cut a cell off.
        var reachable = new DistanceField(chart, [hero, hero.Offset(0, 1)], mayDash: true);
        var nearest = hero;
        foreach (var (x, y) in chart.Cells)
        {
            var cell = new Cell(x, y);
            if (chart.HasRoom(cell) && reachable.From(cell.Feet, Lift.Most).Distance < DistanceField.Unreachable
                && Gap(cell) < Gap(nearest))
                nearest = cell;
        }
        return $"'{point}' at {cells[0]} is walled off from {hero}, and no key or new lever is within reach. The open way, "
            + $"two cells tall, comes nearest at {nearest}. "
            + "Gates and push blocks count as walls until a way point moves them.\n"
            + Sketch(chart, nearest, [.. cells.Select(cell => (cell, 'G'))]);

        float Gap(Cell cell) => cells.Min(each => Vector2.Distance(each.Feet, cell.Feet));
    }

    public static string NoWay(WayPoint point, Leg leg)
    {
        var nearest = leg.Nearest!;
        var trail = nearest.History().Select(attempt => Cell.At(attempt.Feet)).ToList();
        // Without any floor along the trail, the furthest cell stands in for the footing.
        var footing = trail.LastOrDefault(cell => leg.Chart.IsEver(cell, Trait.Floor), trail[^1]);
        var way = leg.Field.WayFrom(footing, 0).Take(WayShown).ToList();
        var wounds = leg.Wounds.OrderByDescending(wound => wound.Value).Take(3).ToList();

        // Wounds and TriesSinceProgress are reset together on progress, so both numbers cover the
        // same stretch of the search.
        var why = wounds.Count == 0
            ? "Nothing hurt the hero there: the way on is out of reach."
            : $"{leg.Wounds.Values.Sum()} of the last {leg.TriesSinceProgress} tries hurt the hero, "
                + $"most at {string.Join(", ", wounds.Select(wound => wound.Key))}.";
        return $"Found no way to {(leg.IsErrand ? "a key or lever, to open the way to " : "")}'{point}'. "
            + $"Got as far as {trail[^1]}, "
            + $"{nearest.Frame / 60} s in; last stood at {footing}. {why}\n"
            + Sketch(leg.Chart, trail[^1], [
                .. trail.Select(cell => (cell, 'o')), .. way.Select(cell => (cell, '?')),
                .. wounds.Select(wound => (wound.Key, '!'))]);
    }

    private static string Sketch(Chart chart, Cell hero, (Cell Cell, char Mark)[] marks)
    {
        var view = new CellRange(hero.X - HalfWidth, hero.Y - HalfHeight, hero.X + HalfWidth, hero.Y + HalfHeight)
            .Intersection(chart.Cells);
        var text = new StringBuilder("    ");
        for (var x = view.MinX; x <= view.MaxX; x++)
        {
            // The bar must stand right above its column, which starts after four characters of row
            // label. With MinX 6, column 10 belongs at index 8, so four spaces follow the first
            // four. Max keeps the padding from going negative.
            if (x % 10 == 0) text.Append(' ', Math.Max(0, x - view.MinX + 4 - text.Length)).Append($"|{x}");
        }
        for (var y = view.MaxY; y >= view.MinY; y--)
        {
            text.Append($"\n{y,3} ");
            for (var x = view.MinX; x <= view.MaxX; x++) text.Append(MarkOf(new Cell(x, y)));
        }
        return text + "\n@ furthest  o trail  ? the way it wanted  ! hurt  G goal  "
            + "^ harm  ~ passing harm  _ floor  - passing floor  e enemy";

        // The first match wins, so passing harm hides a floor in the same cell. Among marks the
        // last one given wins: a wound covers the wanted way, which covers the trail. A '\0' is
        // the default tuple's mark and means that none was found.
        char MarkOf(Cell cell) =>
            cell == hero ? '@'
            : marks.LastOrDefault(mark => mark.Cell == cell).Mark is not '\0' and var mark ? mark
            : chart.IsAlways(cell, Trait.Solid) ? '#'
            : chart.IsAlways(cell, Trait.Harm) ? '^'
            : chart.IsEver(cell, Trait.Harm) ? '~'
            : chart.IsEver(cell, Trait.Enemy) ? 'e'
            : chart.IsAlways(cell, Trait.Floor) ? '_'
            : chart.IsEver(cell, Trait.Floor) ? '-'
            : ' ';
    }
}
