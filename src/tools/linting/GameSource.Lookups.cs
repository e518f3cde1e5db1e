using System.Text.RegularExpressions;

namespace Mossgate.Tools;

// The objects that a screen looks for by name.
internal sealed partial class GameSource
{
    /// <summary>Each call of <c>Find</c>, or of a helper whose name begins with it, nested ones too, with its arguments.</summary>
    [GeneratedRegex(@"\bFind\w*(?=(?:<(?<type>\w+)>)?(?<arguments>" + Arguments + "))")]
    private static partial Regex Finds { get; }

    [GeneratedRegex(@"^\(\s*(?:""(?<first>\w+)""|nameof\((?<first>\w+)\))")]
    private static partial Regex FirstName { get; }

    [GeneratedRegex(@"""(?<name>\w+)""|nameof\((?<name>\w+)\)")]
    private static partial Regex Name { get; }

    private ILookup<string, Lookup> LookupsByClass => field ??= (
        from file in files.OrderBy(file => file.Name, StringComparer.Ordinal)
        from call in Finds.Matches(file.Code)
        let arguments = call.Groups["arguments"]
        let first = FirstName.Match(arguments.Value).Groups["first"]
        from name in Name.Matches(arguments.Value)
        let type = name.Groups["name"].Index == first.Index && call.Groups["type"].Success ? call.Groups["type"].Value : null
        let line = 1 + file.Code.AsSpan(0, arguments.Index + name.Index).Count('\n')
        select new Lookup(name.Groups["name"].Value, type, new SourceLocation(file.Name, line)))
        .Distinct().ToLookup(lookup => Path.GetFileName(lookup.At.File).Split('.')[0]);

    /// <summary>The names, written out whole, that a class looks up; with the component that it wants there, if any.</summary>
    public IEnumerable<Lookup> LookupsOf(Type type) => LookupsByClass[type.Name];

    public sealed record Lookup(string Name, string? Component, SourceLocation At);
}
