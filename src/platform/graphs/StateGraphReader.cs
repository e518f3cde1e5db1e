/*
 * Turns the written YAML into a StateGraph whose transitions refer to states by index. The
 * constructor first merges in included documents, then picks out the variables and the state
 * entries, since reading tasks and transitions depends on both. Read then builds each state, and
 * the transitions that apply from any state.
 */
namespace Mossgate.Platform;

/// <summary>Compiles a state graph. Its first state is where it starts.</summary>
internal sealed class StateGraphReader
{
    private readonly ContentLibrary content;
    private readonly YamlMap yaml;
    private readonly YamlMap variables;
    private readonly YamlMap.Entry[] states;

    public StateGraphReader(ContentLibrary content, YamlMap written)
    {
        this.content = content;
        yaml = WithIncludes(written);
        variables = yaml["variables"]?.Map ?? new YamlMap(yaml.At, []);
        // Kept as written entries, so that a transition can name a state listed further down.
        states = yaml.EntriesOf("states");
    }

    public StateGraph Read() => states.Length > 0
        ? new StateGraph(Array.ConvertAll(states, ReadState), ReadTransitions(yaml.ItemsOf("any")))
        : throw yaml.Error("a state graph needs a state");

    private YamlMap WithIncludes(YamlMap own) => own.Allowing("include", "variables", "any", "states")["include"] is { } path
        ? content.Following(path, "includes", document => WithIncludes(document.Map)).MergedWith(own).Map
        : own;

    private StateGraph.State ReadState(YamlMap.Entry entry)
    {
        var state = entry.Value.Map.Allowing("tasks", "flow", "transitions");
        // A flow resolves its own variables, so the graph's are handed to it, merged with those it
        // declares.
        var flow = state["flow"]?.Map;
        return new StateGraph.State(
            entry.Key,
            [.. state.ItemsOf("tasks").Select(task => ReadTask<ActionTask>(task, "task"))],
            flow is null
                ? null
                : FlowGraph.Read(flow.With("variables", flow["variables"]?.MergedWith(variables) ?? variables), content),
            ReadTransitions(state.ItemsOf("transitions")));
    }

    private StateGraph.Transition[] ReadTransitions(IEnumerable<Yaml> items) => [.. items.Select(item =>
    {
        var transition = item.Map.Allowing("on", "if", "unless", "after", "to");
        var target = transition.Required("to");
        var required = transition.ItemsOf("if").Select(condition => ReadTask<ConditionTask>(condition, "condition"));
        // The list is needed: a lazy query would create the conditions again when they are spread
        // below, and the negated ones would be lost. Each is negated singly, so "unless" with A
        // and B needs both to fail.
        var forbidden = transition.ItemsOf("unless")
            .Select(condition => ReadTask<ConditionTask>(condition, "condition")).ToList();
        forbidden.ForEach(condition => condition.Negated = true);
        // The target's name becomes its position: with states Idle, Walk and Run, "to: Run" gives
        // 2. The order of transitions is kept, and the owner takes the first that applies.
        return new StateGraph.Transition(
            transition["on"]?.Text,
            [.. required, .. forbidden],
            transition["after"] is { } after ? content.Values.Read<float>(Resolve(after)) : 0,
            Array.FindIndex(states, state => state.Key == target.Text) is >= 0 and var to
                ? to
                : throw target.Error($"unknown state '{target.Text}'"));
    })];

    /// <summary>A bare name, or a name with its fields: <c>MainStateShop: { selectTabIndex: 1 }</c>.</summary>
    private T ReadTask<T>(Yaml item, string kind) where T : GraphTask
    {
        var (name, at, fields) = item is YamlMap { Entries: [var only] }
            ? only
            : new YamlMap.Entry(item.Text, item.At, new YamlMap(item.At, []));
        // Only a field's direct value is resolved; a variable named inside a nested list or map is
        // left as it is.
        var resolved = fields.Map with
        {
            Entries = Array.ConvertAll(fields.Map.Entries, field => field with { Value = Resolve(field.Value) }),
        };
        var task = (T)content.Values.Create(content.Types.Find<T>(name, at, kind), resolved);
        task.At = at;
        return task;
    }

    /// <summary>
    /// For "$speed" this looks up "speed" and gives the variable's whole node, which may be a list
    /// or a map. The result isn't resolved again.
    /// </summary>
    private Yaml Resolve(Yaml value) =>
        value is YamlScalar { Value: ['$', .. var name] }
            ? variables[name] ?? throw value.Error($"unknown variable '${name}'")
            : value;
}
