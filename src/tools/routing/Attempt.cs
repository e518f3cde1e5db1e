namespace Mossgate.Tools;

/// <summary>A state that the search has reached unhurt, and the moves it has yet to try from there.</summary>
internal sealed class Attempt(Attempt? previous, ArraySegment<Buttons> played, Vector2 feet)
{
    public Attempt? Previous { get; } = previous;

    /// <summary>What led here from the previous attempt.</summary>
    public ArraySegment<Buttons> Played { get; } = played;

    public int Frame { get; } = (previous?.Frame ?? 0) + played.Count;
    public Vector2 Feet { get; } = feet;
    public required Flight Flight { get; init; }
    public Moment Moment { get; set; } = null!;

    /// <summary>The work left until the goal, in cells of travel.</summary>
    public float Estimate { get; set; }

    public int Lift { get; set; }

    /// <summary>The most promising first.</summary>
    public List<Move> Moves { get; set; } = [];

    public int MovesTried { get; set; }

    /// <summary>Count the moves tried from all attempts in the same spot, and from those there at about the same time.</summary>
    public Tally Spot { get; set; } = null!;

    public Tally SpotAndTime { get; set; } = null!;

    /// <summary>From the start of the level to this one.</summary>
    public IEnumerable<Attempt> History()
    {
        var history = new Stack<Attempt>();
        for (var each = this; each != null; each = each.Previous) history.Push(each);
        return history;
    }

    public sealed class Tally
    {
        public int Count { get; set; }
    }
}
