namespace Mossgate.Tools;

/// <summary>A state of the game that a <see cref="Rewinder"/> can return to, kept as what changed since an earlier one.</summary>
public sealed class Moment
{
    internal Moment(Moment? earlier, Change[] changes, Rewinder.Watched[] newlyWatched, object[] newlySeen) =>
        (Earlier, Depth, Changes, NewlyWatched, NewlySeen) = (earlier, earlier?.Depth + 1 ?? 0, changes, newlyWatched, newlySeen);

    internal Moment? Earlier { get; }
    internal int Depth { get; }
    internal Change[] Changes { get; }
    internal Rewinder.Watched[] NewlyWatched { get; }
    internal object[] NewlySeen { get; }

    /// <summary>Copies of one watched object.</summary>
    internal readonly record struct Change(int Index, object Before, object After);
}
