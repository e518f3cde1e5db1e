/*
 * Runs the game as a process and judges it by its picture, exit code, log and saved file. The
 * refused runs get no screen, and must end by themselves without a signal. xUnit makes an instance
 * for each case, so no two cases share a data folder.
 */
namespace Mossgate.Tests;

public sealed class WindowTests : IDisposable
{
    private const int TextColour = 0xf4f1e8;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void The_window_draws_and_a_signal_saves_and_quits()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, data);
        game.WaitUntil(() => screen.Picture().ToHashSet() is { Count: > 8 } colours && colours.Contains(TextColour), "it drew");
        // Deleted while the game runs, so that the file found at the end can only have been
        // written afterwards.
        File.Delete(data[SaveGameManager.gameFileName]);

        var (exitCode, log) = game.Stop("TERM");

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("error:", log);
        Assert.True(File.Exists(data[SaveGameManager.gameFileName]));
    }

    [WindowFact]
    public void Without_a_display_it_says_so() => AssertRefused("needs a display");

    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--window 1280", "such as 1280x720")]
    [InlineData("--window 0x0", "such as 1280x720")]
    [InlineData("--god", "'--god' needs '--dev'")]
    [InlineData("--level World.1.Level.1", "'--level' needs '--dev'")]
    public void A_bad_option_is_explained(string options, string message) => AssertRefused(message, options.Split(' '));

    private void AssertRefused(string message, params string[] options)
    {
        using var game = new GameProcess(null, data, options);

        var (exitCode, log) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(message, log);
        // The log must explain the refusal in words, not show an unhandled exception.
        Assert.DoesNotContain("Exception", log);
    }
}
