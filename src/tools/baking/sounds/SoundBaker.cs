/*
 * Bakes the scores and recipes found under the source folder into WAV files. Bake loads the
 * instruments first, since both readers need them, gathers the pieces into one list, and then
 * renders and saves them in parallel.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Mossgate.Tools;

/// <summary>Renders the scores into music/ and the recipes into sfx/, as 16-bit mono WAV files.</summary>
public static class SoundBaker
{
    public static void Bake(string sourceFolder, string assetsFolder)
    {
        var orchestra = new Orchestra(Path.Combine(sourceFolder, "instruments.txt"));
        List<Piece> pieces =
        [
            .. Sources("*.score").Select(path => new ScoreFile(path, orchestra).Read()),
            .. Sources("*.recipes").SelectMany(path => RecipeFile.Read(path, orchestra)),
        ];
        // With no repeat, FirstOrDefault gives a default pair, whose null key fails the pattern.
        // Names must differ because each becomes a file path, and parallel saves would collide on
        // it.
        if (pieces.CountBy(piece => piece.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new SourceLocation(sourceFolder, 1).Error($"two sounds are named {repeated}");

        Parallel.ForEach(pieces, piece => Save(Mixdown.Render(piece), Path.Combine(assetsFolder, $"{piece.Name}.wav")));

        IEnumerable<string> Sources(string pattern) =>
            Directory.GetFiles(sourceFolder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    }

    private static void Save(float[] samples, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BufferedStream(File.Create(path));
        new WaveFile(new DiscreteSignal(Synthesizer.SampleRate, samples)).SaveTo(file);
    }
}
