/*
 * Turns recipes into pieces for the mixdown. Read collects the layers under the heading above
 * them, and only when all are read does Variants make one piece, or several at shifted pitches,
 * from each heading. Layer borrows an instrument from the orchestra, changes a copy of it, and
 * times its notes through Phrase.
 */
namespace Mossgate.Tools;

/// <summary>Reads effects: each is a "sound" line and its layers, which are an instrument, its settings and its notes.</summary>
public static class RecipeFile
{
    /// <summary>
    /// Seconds in a step: "C4:20" lasts 0.2 s.
    /// </summary>
    private const float StepLength = 0.01f;
    private const double EchoDelay = 0.085;

    public static List<Piece> Read(string path, Orchestra orchestra)
    {
        var recipes = new List<(SoundLine Heading, List<Note> Notes)>();
        foreach (var line in SoundLine.Read(path))
        {
            if (line.Words[0] == "sound") recipes.Add((line, []));
            else if (recipes is [.., var recipe]) recipe.Notes.AddRange(Layer(line, orchestra));
            else throw line.Location.Error("a layer comes before the first sound");
        }
        return [.. recipes.SelectMany(recipe => Variants(recipe.Heading, recipe.Notes))];
    }

    /// <summary>
    /// Every layer counts from step 0, so the layers of a sound play together. There are no bars of
    /// a set length here, and each sound must be a pitch.
    /// </summary>
    private static IEnumerable<Note> Layer(SoundLine line, Orchestra orchestra)
    {
        var instrument = orchestra.Find(line.Words[0], line).With(line.Words[1..], line);
        return new Phrase().Add(line).Sounds
            .Select(note => new Note(instrument, line.Pitch(note.Sound), note.Start * StepLength, note.Length * StepLength));
    }

    /// <summary>Each variant is the same recipe moved by some semitones, and is numbered from 1.</summary>
    private static IEnumerable<Piece> Variants(SoundLine heading, List<Note> notes)
    {
        if (notes.Count == 0) throw heading.Location.Error("the sound has no notes");
        // "sound hit peak -3 variants 0 2" gives sfx/hit_1 as written and sfx/hit_2 two semitones
        // higher. The word "variants" needs at least one interval after it.
        return heading.Words switch
        {
            [_, var name, "peak", var peak] => [Variant(name, peak, 0)],
            [_, var name, "peak", var peak, "variants", _, ..] =>
                heading.Words[5..].Select((interval, index) => Variant($"{name}_{index + 1}", peak, heading.Number(interval))),
            _ => throw heading.Location.Error("expected 'sound NAME peak DECIBELS', perhaps with 'variants' and their semitones"),
        };

        Piece Variant(string name, string peak, float interval) => heading.Number(peak) is <= 0 and var decibels
            ? new($"sfx/{name}", [.. notes.Select(note => note with { Pitch = note.Pitch + interval })], decibels, EchoDelay)
            : throw heading.Location.Error("a peak above 0 dB would clip");
    }
}
