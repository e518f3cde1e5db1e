/*
 * Checks against the bytes of a real music file that WavReader loops its samples and refuses a
 * file that is cut short.
 */
using Mossgate.Desktop;

namespace Mossgate.Tests;

public sealed class WavReaderTests
{
    private static readonly string Music = Path.Combine(Folders.Assets, "music", "menu.wav");

    [Fact]
    public void The_first_sample_follows_the_last_without_a_gap()
    {
        using var wav = new WavReader(Music);
        // Counted from the end, so the samples must be the last thing in the file.
        var samples = File.ReadAllBytes(Music)[^wav.Length..];
        // A thousand bytes more than one pass, so that the read has to wrap.
        var read = new byte[wav.Length + 1000];

        wav.Read(read);

        Assert.True(read.SequenceEqual([.. samples, .. samples[..1000]]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(44)]
    public void A_file_cut_off_before_its_samples_is_refused(int length)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["cut.wav"], File.ReadAllBytes(Music)[..length]);

        Assert.ThrowsAny<IOException>(() => new WavReader(folder["cut.wav"]));
    }
}
