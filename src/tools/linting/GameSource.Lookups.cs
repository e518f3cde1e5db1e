using System.Text.RegularExpressions;

namespace Mossgate.Tools;

// The objects that a screen looks for by name, and the object that each search starts at.
internal sealed partial class GameSource
{
    /// <summary>Each call of <c>Find</c>, or of a helper whose name begins with it, nested ones too, with its arguments.</summary>
    [GeneratedRegex(@"\b(?<method>Find\w*)(?=(?:<(?<type>\w+)>)?(?<arguments>" + Arguments + "))")]
    private static partial Regex Finds { get; }

    /// <summary>An argument that spells a name out whole.</summary>
    [GeneratedRegex(@"^(?:""(?<name>\w+)""|nameof\((?<name>\w+)\))$")]
    private static partial Regex Name { get; }

    /// <summary>A search handed the object itself or the object of a component, perhaps after a test for none.</summary>
    [GeneratedRegex(@"^(?<name>\w+)(?:\?|!)?(?:\.Object)?$")]
    private static partial Regex Member { get; }

    private ILookup<string, Lookup> LookupsByClass => field ??= files.OrderBy(file => file.Name, StringComparer.Ordinal)
        .GroupBy(file => ClassOf(file.Name))
        .SelectMany(@class => new ClassLookups([.. @class]).All())
        .Distinct().ToLookup(lookup => ClassOf(lookup.At.File));

    /// <summary>The names, written out whole, that a class looks up; with the component that it wants there, if any.</summary>
    public IEnumerable<Lookup> LookupsOf(Type type) => LookupsByClass[type.Name];

    private static string ClassOf(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>
    /// A name looked up. <see cref="Within"/> is the look-up that gave the object the search starts at; none is the screen
    /// itself, and also a start that the source does not show plainly (a loop's variable, a field set elsewhere).
    /// </summary>
    public sealed record Lookup(string Name, string? Component, SourceLocation At, Lookup? Within);

    /// <summary>Reads the look-ups of one class, which may be spread over several files.</summary>
    private sealed class ClassLookups(List<(string Name, string Code)> files)
    {
        private const int DeepestChain = 8;

        public IEnumerable<Lookup> All()
        {
            foreach (var (file, code) in files)
                foreach (Match call in Finds.Matches(code))
                {
                    if (call.Groups["method"].Value == "Find")
                    {
                        if (Read(file, code, call, 0) is { } lookup) yield return lookup;
                        continue;
                    }

                    // A helper's own searches are not followed: each name it is given is looked for in the whole screen.
                    foreach (var (argument, at) in Split(call.Groups["arguments"]))
                    {
                        if (Name.Match(argument) is { Success: true } name)
                            yield return new Lookup(name.Groups["name"].Value, null, Location(file, code, at), null);
                    }
                }
        }

        /// <summary>The look-up made by a call of <c>Find</c>; none when its name is built at run time.</summary>
        private Lookup? Read(string file, string code, Match call, int depth)
        {
            var arguments = Split(call.Groups["arguments"]);
            if (arguments.Count == 0 || Name.Match(arguments[0].Text) is not { Success: true } name) return null;
            var within = arguments.Count > 1 ? Start(file, code, arguments[1].Text, arguments[1].At, depth + 1) : null;
            var type = call.Groups["type"].Success ? call.Groups["type"].Value : null;
            return new Lookup(name.Groups["name"].Value, type, Location(file, code, arguments[0].At), within);
        }

        /// <summary>The look-up that gave the object an argument names: a call written in place, a member or local set
        /// from one, or a parameter of a method that is called from one place only.</summary>
        private Lookup? Start(string file, string code, string argument, int at, int depth)
        {
            if (depth > DeepestChain) return null;
            if (Finds.Match(code, at) is { Success: true } call && call.Index == at)
            {
                var end = call.Groups["arguments"].Index + call.Groups["arguments"].Length - at;
                return call.Groups["method"].Value == "Find" && Member.IsMatch("_" + argument[end..])
                    ? Read(file, code, call, depth)
                    : null;
            }
            if (Member.Match(argument) is not { Success: true } member) return null;
            var identifier = Regex.Escape(member.Groups["name"].Value);

            var set = new Regex($@"\b{identifier}\s*(?:=>\s*(?:field\s*\?\?=)?|\?\?=|=(?![=>]))\s*(?=Find\b)");
            foreach (var (other, otherCode) in files)
            {
                if (set.Match(otherCode) is { Success: true } assignment
                    && Finds.Match(otherCode, assignment.Index + assignment.Length) is { Success: true } found)
                    return Read(other, otherCode, found, depth);
            }

            var parameter = new Regex($@"\b(?<method>\w+)\((?<before>[^()]*?)\bSceneObject\??\s+{identifier}\s*[,)]");
            foreach (var (declaredIn, otherCode) in files)
            {
                if (parameter.Match(otherCode) is not { Success: true } declaration) continue;
                var position = declaration.Groups["before"].Value.Count(each => each == ',');
                var method = declaration.Groups["method"];
                var calls = files.SelectMany(each =>
                        new Regex($@"\b{method.Value}(?={Arguments})").Matches(each.Code)
                            .Where(use => use.Index != method.Index || each.Name != declaredIn)
                            .Select(use => (each.Name, each.Code, Arguments: Split(ArgumentsAt(each.Code, use)))))
                    .ToList();
                if (calls is not [var only] || only.Arguments.Count <= position) return null;
                var (text, start) = only.Arguments[position];
                return Start(only.Name, only.Code, text, start, depth + 1);
            }
            return null;
        }

        private static Group ArgumentsAt(string code, Match name) =>
            new Regex(Arguments).Match(code, name.Index + name.Length).Groups[0];

        private static SourceLocation Location(string file, string code, int at) =>
            new(file, 1 + code.AsSpan(0, at).Count('\n'));

        /// <summary>The arguments of a call, each trimmed, with where it begins in the code.</summary>
        private static List<(string Text, int At)> Split(Group arguments)
        {
            var list = new List<(string, int)>();
            var (depth, start) = (0, arguments.Index + 1);
            for (var i = arguments.Index + 1; i < arguments.Index + arguments.Length; i++)
            {
                var c = arguments.Value[i - arguments.Index];
                if (c is '(' or '[' or '{') depth++;
                else if (c is ')' or ']' or '}' && depth > 0) depth--;
                else if ((c == ',' && depth == 0) || i == arguments.Index + arguments.Length - 1) Add(start, i);
                if (c == ',' && depth == 0) start = i + 1;
            }
            return list;

            void Add(int from, int to)
            {
                var text = arguments.Value[(from - arguments.Index)..(to - arguments.Index)];
                var lead = text.Length - text.TrimStart().Length;
                if (text.Trim() is { Length: > 0 } trimmed) list.Add((trimmed, from + lead));
            }
        }
    }
}
