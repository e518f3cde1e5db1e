/*
 * Compiles a flow graph's YAML into a FlowGraph: a list of node makers and a list of wires that
 * are run again for each copy. Read gathers included graphs, variables and event handlers, then
 * follows each handler's chain through ReadChain, ReadNode and ReadInput, which add nodes and
 * wires as they go. References to nodes named with 'as' are connected last, because the name may
 * be given further down. Wires hold indexes, not nodes or ports, since each copy has its own. The
 * fields build up over the whole run, so one reader serves one graph.
 */
using System.Reflection.Emit;

namespace Mossgate.Platform;

/// <summary>Compiles a flow graph: every node, port and reference is checked here, and a copy only has to be wired.</summary>
internal sealed class FlowGraphReader(ContentLibrary content)
{
    /// <summary>
    /// A variable's value may be another variable; the limit ends a loop such as a: $b with b: $a.
    /// </summary>
    private const int MaxVariableDepth = 8;

    private readonly FlowGraph graph = new();
    private readonly Dictionary<string, Placed> named = [];
    private readonly List<Action> afterAllNodes = [];
    /// <summary>
    /// A list, because an included graph and the one that includes it may both handle the same
    /// event; each handler keeps its own chain.
    /// </summary>
    private readonly List<YamlMap.Entry> handlers = [];
    private Yaml? variables;

    /// <summary>
    /// Finds an output within one copy, as the ports seen while compiling belong to no copy.
    /// </summary>
    private delegate FlowOutput OutputOf(RunningFlow flow, Port[][] ports);

    public FlowGraph Read(YamlMap yaml)
    {
        // All variables must be merged before any chain is read, since a chain from an included
        // graph may use a variable that the including graph replaces.
        Gather(yaml);
        foreach (var (key, at, chain) in handlers) ReadChain(chain, EventOutput(key, at));
        foreach (var connect in afterAllNodes) connect();
        return graph;
    }

    private static OutputOf EventOutput(string key, SourceLocation at)
    {
        // This goes before the enum test, and the event's name keeps its case and spaces.
        if (key.StartsWith("on event ") && key["on event ".Length..] is var name) return (flow, _) => flow.On(name);
        // Spaces are dropped and case is ignored, so 'on late update' becomes LateUpdate. TryParse
        // also accepts numbers, and IsDefined refuses those outside the enum, such as 'on 99'.
        return key.StartsWith("on ") && Enum.TryParse<FlowEvent>(key[3..].Replace(" ", ""), ignoreCase: true, out var what)
            && Enum.IsDefined(what)
            ? (flow, _) => flow.On(what)
            : throw at.Error($"unknown graph event '{key}'");
    }

    /// <summary>Included graphs come first, and the variables of the one that includes them win.</summary>
    private FlowGraphReader Gather(YamlMap yaml)
    {
        foreach (var path in yaml.ItemsOf("include")) content.Following(path, "includes", document => Gather(document.Map));
        // Merging goes key by key, into nested maps too: included a: 1, b: 2 under own b: 3 gives
        // a: 1, b: 3.
        if (yaml["variables"] is { } own) variables = variables?.MergedWith(own.Map) ?? own.Map;
        // Each other key is taken for an event, so a misspelt one fails in EventOutput.
        handlers.AddRange(yaml.Without("include", "variables").Entries);
        return this;
    }

    /// <summary>Each node feeds the next. A list inside the list is a side branch: it runs, and then the chain goes on.</summary>
    private void ReadChain(Yaml chain, OutputOf? feed)
    {
        foreach (var item in chain.Items)
        {
            // A null feed is an error only when another item follows; a chain may end on a node
            // without a free output.
            if (feed is not { } source) throw item.Error("the node before this one has no output left to feed it");
            if (item is YamlList)
            {
                // The feed stays as it was, so the item after the branch is wired to the same
                // output, after the branch's own wires.
                ReadChain(item, source);
                continue;
            }

            var node = ReadNode(item);
            if (!node.Ports.Any(port => port is FlowInput))
                throw item.Error("a query can't stand in a chain; write it as a port's value");
            graph.AddWire((flow, ports) => source(flow, ports).Connect(flow.Nodes[node.Index]));
            // In a node's map the first key besides 'as' is the node with its settings, and the
            // rest name its outputs, each with a chain of its own.
            feed = ReadOutputs(item is YamlMap map ? map.Without("as").Entries[1..] : [], node);
        }
    }

    /// <summary>Wires the outputs that have chains of their own, and returns the first that is left.</summary>
    private OutputOf? ReadOutputs(YamlMap.Entry[] branches, Placed node)
    {
        OutputOf Output(int port) => (_, ports) => (FlowOutput)ports[node.Index][port];

        foreach (var (id, at, chain) in branches)
        {
            // Several outputs may share an id. The chain is then read once for each, which gives
            // each its own nodes, so an 'as' inside it would be given twice and fail.
            var outputs = Enumerable.Range(0, node.Ports.Length)
                .Where(i => node.Ports[i] is FlowOutput && node.Ports[i].Id == id).ToList();
            if (outputs.Count == 0) throw at.Error($"{node.Name} has no output port '{id}'");
            foreach (var output in outputs) ReadChain(chain, Output(output));
        }
        // The chain goes on from the first output, in declared order, that no branch names; null
        // means that none is left.
        var free = Array.FindIndex(node.Ports, port => port is FlowOutput && !branches.Any(branch => branch.Key == port.Id));
        return free < 0 ? null : Output(free);
    }

    private Placed ReadNode(Yaml yaml)
    {
        // 'as' is taken out first, so it may stand before or after the node's key. A bare name is
        // a node without settings.
        var (name, at, settings) = yaml is YamlMap map
            ? map.Without("as").Entries.FirstOrDefault() ?? throw yaml.Error("expected a node")
            : new YamlMap.Entry(yaml.Text, yaml.At, new YamlMap(yaml.At, []));
        var type = content.Types.Find<Node>(name, at, "node");
        // Settings that match a public field of the node's class are set as fields; the others
        // must name input ports.
        var fields = settings is YamlMap given ? given.Entries.Where(entry => type.GetField(entry.Key) != null).ToArray() : [];
        // Values are read once, here, so mistakes show while compiling. Each copy of the node gets
        // the same value objects, arrays included.
        var values = fields.Select(entry => (Member: Member.Find(type, entry.Key, entry.At), entry.Value))
            .Select(each => (each.Member, Value: content.Values.Read(each.Member, each.Value)))
            .ToArray();
        Node Make()
        {
            var made = (Node)Activator.CreateInstance(type)!;
            made.At = at;
            foreach (var (member, value) in values) member.Set(made, value);
            return made;
        }

        // The sample made here only shows which ports there are. Wires find ports by position, so
        // DeclarePorts must give the same order for each node from this maker. It may depend on
        // the fields, which are already set, but not on Owner, which is set only in a copy.
        var node = new Placed(name, graph.AddNode(Make), Make().DeclarePorts());
        if (yaml is YamlMap whole && whole["as"] is { } alias && !named.TryAdd(alias.Text, node))
            throw alias.Error($"'{alias.Text}' names two nodes");

        // A lone value is for the node's first input: "PlaySFXAction: Coin".
        var inputs = settings is YamlMap or { IsNull: true }
            ? settings.Map.Entries.Except(fields)
            : [new YamlMap.Entry(node.Ports.OfType<ValueInput>().FirstOrDefault()?.Id ?? "", at, settings)];
        // Depth starts again at 0 for each input, so the limit counts the variables followed for
        // one value.
        foreach (var input in inputs) ReadInput(node, node.PortNamed<ValueInput>(input.Key, input.At), input.Value, 0);
        return node;
    }

    /// <summary>
    /// Picks the source of an input by the value's form: a $ reference, a nested query, a link to
    /// an object, or else a constant.
    /// </summary>
    private void ReadInput(Placed node, int port, Yaml value, int depth)
    {
        var input = (ValueInput)node.Ports[port];
        void Connect(Type type, Func<RunningFlow, Port[][], ValueOutput> source)
        {
            // Types are compared once, while compiling, so the wire can connect without a check of
            // its own.
            if (!type.IsAssignableTo(input.Type)) throw value.Error($"'{input.Label}' takes {input.Type.Name}, not {type.Name}");
            graph.AddWire((flow, ports) => ((ValueInput)ports[node.Index][port]).Connect(source(flow, ports)));
        }
        void ConnectTo(Placed other, int output) =>
            Connect(((ValueOutput)other.Ports[output]).Type, (_, ports) => (ValueOutput)ports[other.Index][output]);

        // Splitting stops at two parts: $position.y gives 'position' and 'y', while $a.b.c gives
        // 'a' and 'b.c'. Anything that doesn't start with $ gives null and goes to the last cases.
        switch (value is YamlScalar { Value: ['$', .. var reference] } ? reference.Split('.', 2) : null)
        {
            case ["other"]:
                Connect(typeof(SceneObject), (flow, _) => ValueOutput.Of("", () => flow.Other));
                break;
            case ["self"]:
                Connect(typeof(SceneObject), (flow, _) => ValueOutput.Of("", () => flow.Owner.Object));
                break;
            case ["position"]:
                Connect(typeof(Vector2), (flow, _) => ValueOutput.Of("", () => flow.Owner.WorldPosition));
                break;
            case ["position", "y"]:
                Connect(typeof(float), (flow, _) => ValueOutput.Of("", () => flow.Owner.WorldPosition.Y));
                break;
            // The names above are matched first, so a variable called other, self or position
            // can't be reached.
            case [var variable]:
                // The variable's YAML is read as if it stood here, so it is checked against this
                // input's type. Past the limit it is reported as unknown.
                var known = depth < MaxVariableDepth ? variables?.Map[variable] : null;
                ReadInput(node, port, known ?? throw value.Error($"unknown variable '${variable}'"), depth + 1);
                break;
            // An upper-case first letter means a component, so a node's alias has to start
            // otherwise to be reached by the next case.
            case [[var initial, ..] component, var field] when char.IsUpper(initial):
                var (fieldType, read) = FieldReader(component, field, value);
                Connect(fieldType, (flow, _) => read(flow.Owner.Object));
                break;
            case [var alias, var label]:
                afterAllNodes.Add(() =>
                {
                    var other = named.GetValueOrDefault(alias) ?? throw value.Error($"no node is named '{alias}'");
                    ConnectTo(other, other.PortNamed<ValueOutput>(label, value.At));
                });
                break;
            case null when value is YamlMap:
                // The query is placed in the graph like any node but is wired by its first value
                // output, not into a chain.
                var query = depth < MaxVariableDepth ? ReadNode(value) : throw value.Error("nested too deeply");
                ConnectTo(query, Array.FindIndex(query.Ports, each => each is ValueOutput) is >= 0 and var first
                    ? first
                    : throw value.Error($"{query.Name} gives no value"));
                break;
            // What a link points at depends on the copy's own object, so it is looked up when the
            // copy is wired. A null value leaves the input as its node declared it.
            case null when Links.For(input.Type, value, content) is { } find:
                if (!value.IsNull)
                    graph.AddWire((flow, ports) => ((ValueInput)ports[node.Index][port]).SetConstant(find(flow.Owner.Object)));
                break;
            default:
                input.Names?.Check(value, content);
                // Read once, so each copy's input gets the same constant object.
                var constant = content.Values.Read(input.Type, value);
                graph.AddWire((_, ports) => ((ValueInput)ports[node.Index][port]).SetConstant(constant));
                break;
        }
    }

    /// <summary>
    /// <c>$Projectile.DeathVFX</c>: a field of a component on the graph's object, compiled so that a read boxes nothing.
    /// </summary>
    private (Type, Func<SceneObject, ValueOutput>) FieldReader(string component, string name, Yaml yaml)
    {
        // An abstract class will do, since the component is only looked up on the object, not
        // created.
        var type = content.Types.Find<Component>(component, yaml.At, "component", mayBeAbstract: true);
        var field = type.GetField(name) is { IsStatic: false } found
            ? found
            : throw yaml.Error($"{component} has no field '{name}'");
        // The method depends only on the component and field in the text, so graphs that use the
        // same reference can share it.
        var getter = content.Cached(yaml.Text, () =>
        {
            // It takes the component and returns the field in its own type.
            var method = new DynamicMethod(name, field.FieldType, [type]);
            var code = method.GetILGenerator();
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Ret);
            return method;
        });
        // The component becomes the delegate's bound first argument, which leaves a function
        // without parameters. It is picked once per copy, while the field is read at each call. A
        // missing component shows only when a copy is wired, as no object is known before that.
        return (field.FieldType, owner => new ValueOutput(name, field.FieldType, getter.CreateDelegate(
            typeof(Func<>).MakeGenericType(field.FieldType),
            Links.Pick(type, owner) ?? throw yaml.Error($"'{owner.Name}' has no {component}"))));
    }

    /// <summary>
    /// Ports are the sample's, good for ids, types and positions; a copy's own ports are found
    /// through Index.
    /// </summary>
    private sealed record Placed(string Name, int Index, Port[] Ports)
    {
        /// <summary>
        /// T keeps kinds apart, so an input and an output may share an id; of several matches the
        /// first is taken.
        /// </summary>
        public int PortNamed<T>(string id, SourceLocation at) =>
            Array.FindIndex(Ports, port => port is T && port.Id == id) is >= 0 and var index
                ? index
                : throw at.Error($"{Name} has no port '{id}'");
    }
}
