namespace Mossgate.Tools;

/// <summary>
/// A fraction of a second of play: the buttons held in each frame. None ends on a button that must be pressed anew.
/// </summary>
internal sealed record Move(Buttons[] Frames)
{
    public static readonly Move Pause = Of((8, Buttons.None)), Wait = Of((30, Buttons.None)), LongWait = Of((90, Buttons.None));
    public static readonly Move Drop = Of((1, Buttons.Down | Buttons.Jump), (7, Buttons.None));

    public static readonly Sided Run = new(side => Of((8, side)));
    public static readonly Sided Nudge = new(side => Of((3, side)));
    public static readonly Sided Jump = new(side => Of((13, side | Buttons.Jump), (1, side)));
    public static readonly Sided Hop = new(side => Of((5, side | Buttons.Jump), (3, side)));
    public static readonly Sided Dash = new(side => Of((1, side | Buttons.Dash), (13, side)));
    public static readonly Sided DashUp = new(side => Of((1, side | Buttons.Up | Buttons.Dash), (13, side)));

    // The hero must turn before he swings, and can do nothing but run until the swing is over.
    public static readonly Sided Strike = new(side => Of((1, side), (1, Buttons.Attack), (30, Buttons.None)));
    public static readonly Sided Charge = new(side => Of((1, side), (1, side | Buttons.Attack), (14, side)));
    public static readonly Sided Throw = new(side => Of((1, side), (1, Buttons.Throw), (30, Buttons.None)));

    private static Move Of(params (int Count, Buttons Held)[] parts) =>
        new([.. parts.SelectMany(part => Enumerable.Repeat(part.Held, part.Count))]);

    /// <summary>One move to the left (-1), on the spot (0) and to the right (1).</summary>
    public sealed class Sided(Func<Buttons, Move> make)
    {
        private readonly Move[] moves = [make(Buttons.Left), make(Buttons.None), make(Buttons.Right)];

        public Move this[int side] => moves[side + 1];
    }
}
