namespace Mossgate.Tools;

/// <summary>An object built outside the scene, where nothing runs, beside the blueprint that knows where it is written.</summary>
internal sealed record Specimen(Blueprint Blueprint, SceneObject Object)
{
    public IEnumerable<Specimen> Children => Blueprint.Children.Zip(Object.Children, (plan, built) => new Specimen(plan, built));

    /// <summary>The components of this object and of all below it, each with its line.</summary>
    public IEnumerable<(Component Component, SourceLocation At)> Components =>
        Object.Components.Zip(Blueprint.Components, (built, plan) => (built, plan.At))
            .Concat(Children.SelectMany(child => child.Components));

    /// <summary>The components, and the nodes, tasks and conditions of their graphs.</summary>
    public IEnumerable<T> All<T>() =>
        Components.SelectMany(each => ((each.Component as GraphOwner)?.Pieces ?? []).Prepend(each.Component)).OfType<T>();

    public static Specimen Of(Blueprint blueprint) => new(blueprint, blueprint.Assemble());

    /// <summary>What is written on a node's first text port.</summary>
    public static string? TextOn(Node node) => node.DeclarePorts().OfType<ValueInput<string?>>().First().Authored;
}
