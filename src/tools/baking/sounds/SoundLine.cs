using System.Globalization;

namespace Mossgate.Tools;

/// <summary>A line of a score or a recipe: words, then any bars of notes, each after a '|'.</summary>
public sealed record SoundLine(SourceLocation Location, string[] Words, string[][] Bars)
{
    /// <summary>The lines that say something. A '#' starts a comment unless it is inside a word, as in F#4.</summary>
    public static IEnumerable<SoundLine> Read(string path)
    {
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            var cells = $" {text}".Split(" #")[0].Split('|')
                .Select(cell => cell.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
            var location = new SourceLocation(path, index + 1);
            if (cells[0].Length > 0) yield return new(location, cells[0], [.. cells.Skip(1).Where(bar => bar.Length > 0)]);
            else if (cells.Length > 1) throw location.Error("these notes have nobody to play them");
        }
    }

    public float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Location.Error($"'{text}' is not a number");

    public float Positive(string text) =>
        Number(text) is > 0 and var number ? number : throw Location.Error($"{text} is not above 0");

    public int Count(string text) =>
        int.TryParse(text, out var count) && count > 0 ? count : throw Location.Error($"'{text}' is not a whole number above 0");

    /// <summary>A note such as C4, F#2 or Bb5, in semitones; C4 is 60.</summary>
    public int Pitch(string text)
    {
        const string Scale = "C D EF G A B";
        if (text is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
            throw Location.Error($"'{text}' is not a note");
        return 12 * (text[^1] - '0' + 1) + Scale.IndexOf(text[0]) + text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
    }
}
