using System.Text.RegularExpressions;

namespace Mossgate.Tools;

/// <summary>The names that the game's code spells out, read from its source so that each comes with a line.</summary>
internal sealed partial class GameSource
{
    // The arguments of a call, up to the bracket that closes it.
    private const string Arguments = @"\((?:[^()]|(?<open>\()|(?<-open>\)))*(?(open)(?!))\)";

    private readonly ILookup<string, Literal> animationsByClass;
    private readonly List<(string Name, string Code)> files;

    public GameSource()
    {
        var root = Path.GetDirectoryName(Folders.Content)!;
        files = Directory.EnumerateFiles(Path.Combine(root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Name: Path.GetRelativePath(root, file).Replace('\\', '/'),
                Code: Comment.Replace(File.ReadAllText(file), "")))
            .ToList();

        // A method whose first parameter is called "animation" passes it on to one of the players.
        var players = files.SelectMany(file => PassesAnimationOn.Matches(file.Code)).Select(match => match.Value)
            .Concat(["PlayAnim", "IsPlayingAnim", "Play", "PlayUnlessCurrent", "SetAnimation", "SetBool"]);
        var playsAnimation = new Regex($@"\b(?:{string.Join('|', players)}){Arguments}|\bAnimation =>[^;]*");

        IEnumerable<Literal> Within(Regex? context) =>
            from file in files
            let spans = context?.Matches(file.Code)
            from text in Quoted.Matches(file.Code)
            where spans?.Any(span => span.Index < text.Index && text.Index < span.Index + span.Length) ?? true
            select new Literal(text.Value[1..^1], new SourceLocation(file.Name, 1 + file.Code.AsSpan(0, text.Index).Count('\n')));

        Literals = [.. Within(null)];
        Sounds = [.. Within(PlaysSound)];
        animationsByClass = Within(playsAnimation).Where(literal => literal.Text != "" && !literal.Text.Contains('/'))
            .ToLookup(literal => Path.GetFileName(literal.At.File).Split('.')[0]);
    }

    public List<Literal> Literals { get; }
    public List<Literal> Sounds { get; }

    [GeneratedRegex(@"^[ ]*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment { get; }

    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Quoted { get; }

    [GeneratedRegex(@"\bPlaySound" + Arguments)]
    private static partial Regex PlaysSound { get; }

    [GeneratedRegex(@"\w+(?=\(string animation\b)")]
    private static partial Regex PassesAnimationOn { get; }

    /// <summary>The animations that a class, or one that it derives from, asks for.</summary>
    public IEnumerable<Literal> AnimationsOf(Type? type) =>
        type is null ? [] : animationsByClass[type.Name].Concat(AnimationsOf(type.BaseType));

    public sealed record Literal(string Text, SourceLocation At);
}
