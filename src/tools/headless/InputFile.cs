/*
 * Stores play as runs of frames that hold the same buttons, and converts between those runs,
 * single frames and text. Of builds the runs from frames, Parse and Load build them from text,
 * Frames expands them again, and ToString writes lines that Parse can read back.
 */
namespace Mossgate.Tools;

/// <summary>Recorded play. Each line is a frame count and the buttons held for so long: <c>12 right jump</c>.</summary>
public sealed class InputFile
{
    /// <summary>
    /// The range drops None, which comes first because GetValues sorts by value. This order is also
    /// the order in which ToString writes the names.
    /// </summary>
    private static readonly OrderedDictionary<string, Buttons> Names =
        new(Enum.GetValues<Buttons>()[1..].Select(button => KeyValuePair.Create(button.ToString().ToLowerInvariant(), button)));

    private readonly List<(int Count, Buttons Held)> lines = [];

    /// <summary>The buttons held in each frame.</summary>
    public IEnumerable<Buttons> Frames => lines.SelectMany(line => Enumerable.Repeat(line.Held, line.Count));

    public static InputFile Of(IEnumerable<Buttons> frames)
    {
        var input = new InputFile();
        foreach (var held in frames)
        {
            // Extends the last run while the buttons stay the same: Right, Right, Jump becomes (2,
            // Right), (1, Jump).
            if (input.lines is [.., var last] && last.Held == held) input.lines[^1] = (last.Count + 1, held);
            else input.lines.Add((1, held));
        }
        return input;
    }

    public static InputFile Load(string file) => Parse(File.ReadAllText(file), file);

    /// <summary>Blank lines are skipped, and so is whatever follows a <c>#</c>.</summary>
    public static InputFile Parse(string text, string file = "input")
    {
        var input = new InputFile();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (Words(line.Split('#')[0]) is not [var first, .. var names]) continue;

            var at = new SourceLocation(file, index + 1);
            // A count of 0 is accepted and adds no frames.
            if (!int.TryParse(first, out var count) || count < 0) throw at.Error($"expected a frame count, not '{first}'");
            input.lines.Add((count, ButtonsNamed(names, at)));
        }
        return input;
    }

    /// <summary>The buttons of one line, as in <c>right jump</c>.</summary>
    public static Buttons ButtonsNamed(string names) => ButtonsNamed(Words(names), new SourceLocation("input", 1));

    public override string ToString() => string.Concat(lines.Select(line =>
        string.Join(' ', Names.Keys.Where(name => line.Held.HasFlag(Names[name])).Prepend($"{line.Count}")) + "\n"));

    /// <summary>
    /// Splitting on '\r' too lets files with Windows line endings parse.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// No names at all gives None, which is how a line with only a count means waiting. Names must
    /// be in lower case, as the lookup is case-sensitive.
    /// </summary>
    private static Buttons ButtonsNamed(string[] names, SourceLocation at) => names.Aggregate(Buttons.None, (all, name) =>
        Names.TryGetValue(name, out var button)
            ? all | button
            : throw at.Error($"unknown button '{name}'; expected one of {string.Join(", ", Names.Keys)}"));
}
