/*
 * Walks the current level's object tree for components, and tells chests, keys and harmful things
 * by the node types in their flow graphs; the sequences are lazy, so each enumeration looks at the
 * level afresh.
 */
using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>Recognises the things in the running level by what they do, whatever they are called.</summary>
internal static class LevelParts
{
    /// <summary>
    /// Filled on the first question about a graph and not refreshed, so it relies on a graph
    /// keeping its node types.
    /// </summary>
    private static readonly Dictionary<FlowGraph, HashSet<Type>> NodeTypes = [];

    /// <summary>Those on inactive objects too.</summary>
    public static IEnumerable<T> All<T>() where T : Component =>
        Below(GameManager.Me.CurrentLevel!).SelectMany(each => each.Components.OfType<T>());

    public static IEnumerable<Collider> Chests() => Running<IncrementTreasureChestCount>();

    public static IEnumerable<Collider> Keys() => Running<PickItem>();

    public static bool Hurts(SceneObject thing) =>
        thing.Get<Spike>() != null || Runs<DamageTargetAction>(thing) || Runs<DamageCollidedEntityAction>(thing);

    private static IEnumerable<Collider> Running<TNode>() =>
        All<Collider>().Where(collider =>
            collider.IsLive && collider.Get<HealthBase>() is not { dead: true } && Runs<TNode>(collider.Object));

    /// <summary>
    /// Matches the exact node type; a node of a derived type does not count.
    /// </summary>
    private static bool Runs<TNode>(SceneObject thing) => thing.Get<FlowGraphRunner>()?.graph is { } graph
        && (NodeTypes.TryGetValue(graph, out var types) ? types : NodeTypes[graph] = [.. graph.NodeTypes])
        .Contains(typeof(TNode));

    private static IEnumerable<SceneObject> Below(SceneObject parent) => parent.Children.SelectMany(Below).Prepend(parent);
}
