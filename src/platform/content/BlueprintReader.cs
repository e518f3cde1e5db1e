/*
 * Turns the YAML of a template into a Blueprint in two passes. Expand first merges in whatever the
 * object and its children extend, leaving parameters as they are written. Compile then walks the
 * merged tree from the top, carrying the parameters in force down to each child, and replaces them
 * with Substitute before any value is read. Merging has to come first, so that a value given by
 * the extending object also reaches the places that its base wrote.
 */
using System.Text.RegularExpressions;

namespace Mossgate.Platform;

/// <summary>
/// Reads an object of a template. <c>extends</c> lays it over another template, and <c>params</c> gives values to each
/// <c>&lt;name&gt;</c> in it and below it.
/// </summary>
public sealed partial class BlueprintReader(ContentLibrary content)
{
    private static readonly string[] Keys =
        ["name", "tag", "layer", "active", "position", "scale", "rotation", "components", "children"];

    public Blueprint Read(YamlMap yaml, string name) => Compile(Expand(yaml), name, new YamlMap(yaml.At, []));

    /// <summary>The object with everything that it and its children extend written out.</summary>
    public YamlMap Expand(YamlMap yaml)
    {
        // Children are expanded before the merge below, so that they meet the base's children,
        // which are expanded already, on equal terms.
        if (yaml["children"] is { } children)
            yaml = yaml.With("children", new YamlMap(children.At,
                [.. children.Map.Entries.Select(child => child with { Value = Expand(child.Value.Map) })]));

        // The expansion is cached by path, so objects that extend the same template share the
        // work. The cache is filled only once the expansion is done, so a template that leads back
        // to itself reaches Following again and is refused there.
        var bases = yaml.ItemsOf("extends").Select(path =>
            content.Cached(path.Text, () => content.Following(path, "extends", document => Expand(document.Map))));
        // Bases are laid over each other in the order written, a later one over an earlier; with
        // none, this stays null.
        var inherited = bases.Aggregate<Yaml, Yaml?>(null, (all, next) => all?.MergedWith(next) ?? next);

        // A parameter that is neither inherited nor used here is a misspelt one.
        if (inherited?.Map["params"] is YamlMap known)
            yaml["params"]?.Map.Allowing([.. known.Entries.Select(entry => entry.Key).Union(ParametersIn(yaml))]);
        return (inherited?.MergedWith(yaml).Map ?? yaml).Without("extends");
    }

    [GeneratedRegex(@"<(\w+)>")]
    private static partial Regex Parameter { get; }

    private static IEnumerable<string> ParametersIn(Yaml yaml) => yaml switch
    {
        YamlList list => list.Values.SelectMany(ParametersIn),
        YamlMap map => map.Entries.SelectMany(entry => ParametersIn(entry.Value)),
        YamlScalar { Value: { } text } => Parameter.Matches(text).Select(match => match.Groups[1].Value),
        _ => [],
    };

    /// <summary>
    /// Replaces parameters in values, not in the keys of maps. What is put in isn't searched for
    /// further parameters.
    /// </summary>
    private static Yaml Substitute(Yaml yaml, YamlMap parameters)
    {
        Yaml ValueOf(Match match) => parameters[match.Groups[1].Value] ?? throw yaml.Error($"unknown parameter {match.Value}");

        // A text that is nothing but one parameter becomes the parameter's value itself, which may
        // be a list or a map. Otherwise the value is spliced in as text: with kind set to torch,
        // "<kind>_idle" becomes "torch_idle".
        return yaml switch
        {
            YamlList list => list with { Values = Array.ConvertAll(list.Values, item => Substitute(item, parameters)) },
            YamlMap map => map with
            {
                Entries = Array.ConvertAll(map.Entries, entry => entry with { Value = Substitute(entry.Value, parameters) }),
            },
            YamlScalar { Value: { } text } when text.Contains('<') && Parameter.Match(text) is { Success: true } match =>
                match.Length == text.Length
                    ? ValueOf(match)
                    : new YamlScalar(yaml.At, Parameter.Replace(text, each => ValueOf(each).Text)),
            _ => yaml,
        };
    }

    private Blueprint Compile(YamlMap expanded, string name, YamlMap parameters)
    {
        // The object's own params are resolved against those from above before any is added, so
        // they can pass on an outer value but can't refer to each other. An inner value then hides
        // an outer one of the same name, for this object and those below it.
        var given = expanded["params"]?.Map ?? parameters with { Entries = [] };
        foreach (var (key, _, value) in Substitute(given, parameters).Map.Entries)
            parameters = parameters.With(key, value);

        // Children are left out here, because they may use parameters that only they define; each
        // is substituted in its own Compile.
        var own = Substitute(expanded.Without("params").Allowing(Keys).Without("children"), parameters).Map;
        var values = content.Values;
        return new Blueprint(values.Read(own["name"], name))
        {
            Tag = values.Read(own["tag"], ""),
            Layer = values.Read(own["layer"], Layers.Default),
            Active = values.Read(own["active"], true),
            Position = values.Read(own["position"], Vector2.Zero),
            Scale = values.Read(own["scale"], Vector2.One),
            Rotation = values.Read(own["rotation"], 0f),
            Components = [.. own.EntriesOf("components").Select(component => new ComponentBlueprint(component, content))],
            Children = [.. expanded.EntriesOf("children").Select(child => Compile(child.Value.Map, child.Key, parameters))],
        };
    }
}
