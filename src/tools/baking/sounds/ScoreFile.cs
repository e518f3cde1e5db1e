/*
 * Works through a score as a list of commands, each of which changes the fields or, for "play",
 * adds notes. Voice lines fill the phrases of the section that was begun last. Play lays a
 * section's phrases end to end over the length of its chords, Resolve turns each written sound
 * into an instrument and a pitch, and TimeOf turns steps into seconds. Tempo, bar and swing belong
 * before the first "play", because times are counted from step 0 with the values that hold at that
 * moment.
 */
namespace Mossgate.Tools;

/// <summary>Reads a track: its metre, voices and chords, its sections, and the order in which they play.</summary>
public sealed class ScoreFile(string path, Orchestra orchestra)
{
    // The average and the highest peak of every track, in dBFS: loud enough to carry the game, with room above for the effects.
    private const float LoudnessDecibels = -18, PeakDecibels = -7;
    private const double EchoBeats = 0.75;

    // The line of a section that names its chords, and thereby says how long it is.
    private const string Harmony = "chords";

    private readonly Dictionary<string, Instrument> voices = [];
    private readonly Dictionary<string, int[]> chords = [];
    private readonly Dictionary<string, Dictionary<string, Phrase>> sections = [];
    /// <summary>
    /// Voices with a line of their own in the current section, as opposed to those inherited from a
    /// model.
    /// </summary>
    private readonly HashSet<string> writtenInSection = [];
    private readonly List<Note> notes = [];
    private Dictionary<string, Phrase>? section;
    private double tempo = 120, swing;
    private int beatsInBar = 4, stepsInBeat = 4, stepsPlayed;

    public Piece Read()
    {
        foreach (var line in SoundLine.Read(path)) Read(line);
        if (notes.Count == 0) throw new SourceLocation(path, 1).Error("the score plays nothing");

        // At tempo 120 the echo follows after 0.375 s, or with swing after a full beat, 0.5 s.
        var echoDelay = (swing > 0 ? 1 : EchoBeats) * 60 / tempo;
        return new($"music/{Path.GetFileNameWithoutExtension(path)}", notes, PeakDecibels, echoDelay, TimeOf(stepsPlayed),
            LoudnessDecibels);
    }

    private void Read(SoundLine line)
    {
        switch (line.Words)
        {
            case ["tempo", var beatsInMinute]:
                tempo = line.Positive(beatsInMinute);
                break;
            case ["bar", var beats, "beats", "of", var steps]:
                (beatsInBar, stepsInBeat) = (line.Count(beats), line.Count(steps));
                break;
            case ["swing", var share]:
                swing = line.Number(share);
                break;
            case ["voice", var name, var instrument, .. var settings]:
                voices[name] = orchestra.Find(instrument, line).With(settings, line);
                break;
            case ["chord", var name, .. var tones]:
                chords[name] = [.. tones.Select(line.Pitch)];
                break;
            case ["section", var name]:
                Begin(name, []);
                break;
            case ["section", var name, "from", var model]:
                // The new section gets its own dictionary but shares the model's phrases, which is
                // why a voice line must not add to an inherited phrase.
                Begin(name, new(Section(model, line)));
                break;
            case ["play", .. var names]:
                foreach (var name in names) Play(Section(name, line), line);
                break;
            case [var voice] when section is not null && (voice == Harmony || voices.ContainsKey(voice)):
                // A voice's first line in a section replaces what was inherited; its later lines
                // continue the new phrase.
                if (writtenInSection.Add(voice)) section[voice] = new Phrase();
                // Each bar must fill the metre, which is 16 steps unless "bar" says otherwise.
                section[voice].Add(line, beatsInBar * stepsInBeat);
                break;
            default:
                throw line.Location.Error($"'{string.Join(' ', line.Words)}' is neither a command nor a voice in a section");
        }
    }

    private void Begin(string name, Dictionary<string, Phrase> phrases)
    {
        sections[name] = section = phrases;
        writtenInSection.Clear();
    }

    private Dictionary<string, Phrase> Section(string name, SoundLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Location.Error($"there is no section '{name}'");

    /// <summary>A phrase that is shorter than its section repeats.</summary>
    private void Play(Dictionary<string, Phrase> phrases, SoundLine line)
    {
        var harmony = phrases.GetValueOrDefault(Harmony) ?? throw line.Location.Error("a section has no chords");
        foreach (var (voice, phrase) in phrases.Where(pair => pair.Key != Harmony))
        {
            // In a section of 64 steps a phrase of 16 plays four times, and one of 48 is refused.
            if (harmony.Steps % phrase.Steps != 0)
                throw line.Location.Error($"'{voice}' has {phrase.Steps} steps, which do not fill a section of {harmony.Steps}");

            for (var offset = 0; offset < harmony.Steps; offset += phrase.Steps)
            {
                foreach (var (sound, start, length, source) in phrase.Sounds)
                {
                    // The step counts from the start of the section, not of the phrase, so a
                    // repeated phrase of chord tones follows the chords as they change.
                    var (instrument, pitch) = Resolve(sound, voices[voice], harmony, offset + start, source);
                    var step = stepsPlayed + offset + start;
                    // Swing makes steps unequal, so the length is the difference between two times
                    // rather than a number of steps multiplied out.
                    notes.Add(new(instrument, pitch, TimeOf(step), (float)(TimeOf(step + length) - TimeOf(step))));
                }
            }
        }
        // Moves on only after all the voices are laid down, so that they start together.
        stepsPlayed += harmony.Steps;
    }

    /// <summary>A sound is a note, a number that picks a tone of the current chord, or the name of a drum.</summary>
    private (Instrument, int Pitch) Resolve(string sound, Instrument voice, Phrase harmony, int step, SoundLine line)
    {
        // A lower-case first letter means a drum, which brings its own instrument and pitch in
        // place of the voice's. Rests never get here, as Phrase leaves them out.
        if (sound is [>= 'a' and <= 'z', ..] && orchestra.Find(sound, line) is var drum) return (drum, drum.Pitch);
        if (!int.TryParse(sound, out var tone)) return (voice, line.Pitch(sound));

        // With chords at steps 0 and 16, step 15 takes the first and step 16 the second. A rest
        // among the chords leaves the previous one in force.
        var chord = harmony.Sounds.LastOrDefault(written => written.Start <= step);
        if (chord.Sound is null) throw line.Location.Error("no chord has begun yet");
        var tones = chords.GetValueOrDefault(chord.Sound)
            ?? throw chord.Line.Location.Error($"there is no chord '{chord.Sound}'");
        // Tones are numbered from 1 in the order in which the chord lists them.
        return tone >= 1 && tone <= tones.Length
            ? (voice, tones[tone - 1])
            : throw line.Location.Error($"{chord.Sound} has no tone {tone}");
    }

    /// <summary>
    /// Swing delays every odd step by a share of a step. At tempo 120 with four steps to the beat
    /// and a swing of 0.5, step 1 falls at 0.1875 s instead of 0.125 s, while step 2 stays at 0.25
    /// s.
    /// </summary>
    private double TimeOf(int step) => (step + step % 2 * swing) * 60 / (tempo * stepsInBeat);
}
