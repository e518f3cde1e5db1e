using System.Runtime.InteropServices;
using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>
/// Takes the running game back to any moment marked before, in place. It keeps a copy of every object that the game can
/// reach and change, and compares memory to see which did, so no game code has to know that it can be rewound.
/// </summary>
public sealed class Rewinder
{
    /// <summary>Loaded content, which play never changes, and the doors to the world outside.</summary>
    private static readonly Type[] LeftAlone =
    [
        typeof(ContentLibrary), typeof(Template), typeof(Blueprint), typeof(Yaml), typeof(FlowGraph), typeof(StateGraph),
        typeof(Sprite), typeof(SpriteClip), typeof(TileSet), typeof(TileSet[]), typeof(SkeletonData), typeof(SkeletonClip),
        typeof(AudioClip), typeof(InputMap), typeof(OnlineServices),
    ];

    private static readonly Dictionary<Type, Shape?> Shapes = [];

    private readonly StaticFields statics = new(typeof(Scene).Assembly, typeof(Player).Assembly);
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Watched> watched = [];
    private readonly Stack<object> unvisited = new();
    private readonly List<object> newlySeen = [];
    private readonly List<Moment.Change> changes = [];
    private readonly Stack<Moment> wayDown = new();
    private Moment? current;

    /// <param name="host">Rewound along with the game's static fields and all that they lead to.</param>
    public Rewinder(object host)
    {
        unvisited.Push(statics.Values);
        unvisited.Push(host);
    }

    public Moment Mark()
    {
        statics.Read();
        changes.Clear();
        var all = CollectionsMarshal.AsSpan(watched);
        for (var i = 0; i < all.Length; i++)
        {
            ref var each = ref all[i];
            if (Shape.AreAlike(each.Live, each.Copy, each.Words)) continue;
            each.Shape.CollectReferences(each.Live, each.Copy, unvisited);
            changes.Add(new Moment.Change(i, each.Copy, each.Copy = Shape.Clone(each.Live)));
        }
        WatchWhatIsNew();
        return current = new Moment(current, [.. changes], [.. CollectionsMarshal.AsSpan(watched)[all.Length..]], [.. newlySeen]);
    }

    /// <param name="touched">False promises that nothing has run, or even read a position, since the last mark or return.</param>
    public void ReturnTo(Moment moment, bool touched = true)
    {
        if (!touched && moment == current) return;
        if (touched) DropUnmarkedChanges();

        for (var target = moment; target != current;)
        {
            if (current!.Depth >= target.Depth) Undo();
            else
            {
                wayDown.Push(target);
                target = target.Earlier!;
            }
        }
        while (wayDown.TryPop(out var next)) Redo(next);
        statics.Write();
    }

    private static Shape? ShapeOf(object instance)
    {
        var type = instance.GetType();
        if (!Shapes.TryGetValue(type, out var shape)) Shapes[type] = shape = BelongsToPlay(type) ? new Shape(instance) : null;
        return shape;
    }

    private static bool BelongsToPlay(Type type) => !LeftAlone.Any(type.IsAssignableTo) && (
        type.IsArray
        || (type.DeclaringType ?? type) == typeof(Random)
        || type.Namespace is null or "System.Collections.Generic" or "System.Linq"
        || type.Namespace.StartsWith(nameof(Mossgate))
        || type.Namespace.StartsWith(nameof(nkast)));

    private void WatchWhatIsNew()
    {
        newlySeen.Clear();
        while (unvisited.TryPop(out var instance))
        {
            if (instance is Delegate call)
            {
                foreach (var each in Delegate.EnumerateInvocationList(call))
                {
                    if (each.Target is { } target) unvisited.Push(target);
                }
            }
            else if (ShapeOf(instance) is { } shape && instance is not Array { Length: 0 } && seen.Add(instance))
            {
                newlySeen.Add(instance);
                shape.CollectReferences(instance, null, unvisited);
                if (shape.CanChange) watched.Add(new Watched(instance, Shape.Clone(instance), shape, shape.WordsIn(instance)));
            }
        }
    }

    private void DropUnmarkedChanges()
    {
        foreach (ref var each in CollectionsMarshal.AsSpan(watched))
        {
            if (!Shape.AreAlike(each.Live, each.Copy, each.Words)) each.Shape.Copy(each.Copy, each.Live);
        }
    }

    private void Undo()
    {
        foreach (var (index, before, _) in current!.Changes) Restore(index, before);
        CollectionsMarshal.SetCount(watched, watched.Count - current.NewlyWatched.Length);
        foreach (var instance in current.NewlySeen) seen.Remove(instance);
        current = current.Earlier;
    }

    private void Redo(Moment next)
    {
        foreach (var (index, _, after) in next.Changes) Restore(index, after);
        watched.AddRange(next.NewlyWatched);
        foreach (var instance in next.NewlySeen) seen.Add(instance);
        current = next;
    }

    private void Restore(int index, object copy)
    {
        ref var each = ref CollectionsMarshal.AsSpan(watched)[index];
        each.Shape.Copy(each.Copy = copy, each.Live);
    }

    /// <summary>An object of the game, and a copy of how it was at the current moment.</summary>
    internal record struct Watched(object Live, object Copy, Shape Shape, int Words);
}
