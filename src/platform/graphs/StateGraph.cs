namespace Mossgate.Platform;

/// <summary>
/// States with tasks and flow graphs, and the transitions between them. docs/content.md shows how one is written.
/// </summary>
public sealed record StateGraph(StateGraph.State[] States, StateGraph.Transition[] FromAnyState) : IAuthored<StateGraph>
{
    /// <summary>In place of an event: all the state's tasks have finished.</summary>
    public const string Finished = "finished";

    public static StateGraph Read(Yaml yaml, ContentLibrary content) =>
        yaml is YamlScalar
            ? content.Load<StateGraph>(content.Require(yaml, "graph"))
            : new StateGraphReader(content, yaml.Map).Read();

    public sealed record State(string Name, ActionTask[] Tasks, FlowGraph? Flow, Transition[] Transitions);

    /// <param name="Event">With none, the transition is tried every frame.</param>
    /// <param name="After">Scaled seconds that must have passed in the state.</param>
    public sealed record Transition(string? Event, ConditionTask[] Conditions, float After, int To);
}
