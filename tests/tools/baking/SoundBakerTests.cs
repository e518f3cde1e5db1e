/*
 * Reads short scores written to a temporary folder and checks the notes that come out, the
 * messages for mistakes, and the samples rendered from them. Score puts a test's lines into a
 * fixed frame of two voices, two chords and one section of two bars. Eight beats of half a second
 * make the piece 4 seconds long, and the expected times and sample counts rest on that.
 */
namespace Mossgate.Tests;

public sealed class SoundBakerTests : IDisposable
{
    private const int Rate = Synthesizer.SampleRate;
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ShortPhrasesRepeatOverTheChordsAndTiesCrossTheBar()
    {
        // A note without a length takes the one before it, so F#4 lasts 2 steps and the tie adds
        // 1: three steps of half a second are 1.5. The bass phrase fills one bar and is repeated
        // over G, where tones 1 and 2 are G2 and D3, or 43 and 50.
        var piece = Score("lead | r:2 F#4 | ~:1 Bb4:3\nbass | 1:2 2");

        (float, double, float)[] expected = [(66, 1, 1.5f), (70, 2.5, 1.5f), (48, 0, 1), (55, 1, 1), (43, 2, 1), (50, 3, 1)];
        Assert.Equal(expected, piece.Notes.Select(note => (note.Pitch, note.Start, note.Length)));
    }

    [Theory]
    [InlineData("lead | C4:4 | C4:3", "bar 2 has 3 steps, not 4")]
    [InlineData("lead | H4:4", "'H4' is not a note")]
    [InlineData("lead | 3:4", "C has no tone 3")]
    [InlineData("lead | gong:4", "there is no instrument 'gong'")]
    [InlineData("voice lead tone wobble=1", "'wobble=1' is not a setting")]
    public void AMistakeIsRefusedWithItsLine(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Score(line));

        Assert.Contains($"tune.score:8: {problem}", error.Message);
    }

    [Fact]
    public void TheLastNoteRingsOnInTuneAcrossTheLoop()
    {
        var piece = Score("lead | r:4 | r:2 A4");
        var samples = Mixdown.Render(piece);

        // The release of the last note does not lengthen the piece; it sounds on at the start of
        // the loop.
        Assert.Equal(4 * Rate, samples.Length);
        Assert.Equal(piece.LoudnessDecibels!.Value, Decibels(Loudness.Rms(samples)), 0.05);
        // Puts the last quarter second before the first, as a loop plays them. A4 swings 440 times
        // a second, so half a second has 220 upward crossings, give or take one at the ends.
        float[] seam = [.. samples[^(Rate / 4)..], .. samples[..(Rate / 4)]];
        Assert.InRange(seam.Zip(seam[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 219, 221);
    }

    /// <summary>
    /// A note that fills one beat of eight needs about √8 = 2.8 times the amplitude for the same
    /// average loudness, release aside, which is what drives the last two cases against the
    /// ceiling.
    /// </summary>
    [Theory]
    [InlineData("lead | A4:4 | A4:4")]
    [InlineData("lead | A4:1 r:3 | r:4")]
    [InlineData("lead | r:4 | r:3 A4:1")]
    public void A_track_comes_to_its_loudness_and_a_loud_moment_is_held_under_the_ceiling_without_a_click(string line)
    {
        var piece = Score(line);
        var samples = Mixdown.Render(piece);

        Assert.Equal(piece.LoudnessDecibels!.Value, Decibels(Loudness.Rms(samples)), 0.05);
        // The lower bound rules out silence, whose level is minus infinity.
        Assert.InRange(Decibels(samples.Max(MathF.Abs)), -60, piece.PeakDecibels + 0.001);
        // Round the loop, seam included, no sample jumps further than the tone itself moves.
        float[] round = [.. samples, samples[0]];
        var steepest = round.Zip(round[1..]).Max(pair => MathF.Abs(pair.Second - pair.First));
        // A sine of amplitude a moves at most 2π × 440 / Rate × a from one sample to the next. The
        // factor 1.1 leaves a little room for changes of gain, but not for a click.
        Assert.InRange(steepest, 0, 2 * MathF.PI * 440 / Rate * samples.Max(MathF.Abs) * 1.1f);
    }

    private static double Decibels(float level) => 20 * Math.Log10(level);

    private Piece Score(string lines)
    {
        string instruments = Path.Combine(folder, "instruments.txt"), score = Path.Combine(folder, "tune.score");
        File.WriteAllText(instruments, "tone wave=sine sustain=1 release=.5");
        File.WriteAllText(score, $"""
            bar 4 beats of 1
            voice lead tone
            voice bass tone # a comment
            chord C C3 G3
            chord G G2 D3
            section only
            chords | C:4 | G
            {lines}
            play only
            """);
        return new ScoreFile(score, new Orchestra(instruments)).Read();
    }
}
