namespace Mossgate.Tools;

/// <summary>
/// Written notes, timed in steps. "C4:2" lasts two steps, and so does what follows until another length is given;
/// "C4+E4" sound together, "r" rests and "~" holds on to what came before.
/// </summary>
public sealed class Phrase
{
    private readonly List<(string Sound, int Start, int Length, SoundLine Line)> sounds = [];
    private int length = 1;

    public int Steps { get; private set; }

    public IEnumerable<(string Sound, int Start, int Length, SoundLine Line)> Sounds =>
        sounds.Where(written => written.Sound != "r")
            .SelectMany(written => written.Sound.Split('+').Select(sound => written with { Sound = sound }));

    /// <summary>Adds the line's bars, and refuses any that is not <paramref name="barSteps"/> long.</summary>
    public Phrase Add(SoundLine line, int? barSteps = null)
    {
        if (line.Bars.Length == 0) throw line.Location.Error($"'{line.Words[0]}' has no notes");
        foreach (var (index, bar) in line.Bars.Index())
        {
            var start = Steps;
            foreach (var word in bar) Add(word.Split(':', 2), line);
            if (barSteps is { } wanted && Steps - start != wanted)
                throw line.Location.Error($"bar {index + 1} has {Steps - start} steps, not {wanted}");
        }
        return this;
    }

    private void Add(string[] word, SoundLine line)
    {
        if (word is [_, var steps]) length = line.Count(steps);
        if (word[0] != "~") sounds.Add((word[0], Steps, length, line));
        else if (sounds is [.., var last]) sounds[^1] = last with { Length = last.Length + length };
        else throw line.Location.Error("'~' has no note to hold");
        Steps += length;
    }
}
