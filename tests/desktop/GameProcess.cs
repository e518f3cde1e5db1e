/*
 * Starts the game under dotnet as a separate process on a given data folder, with or without a
 * virtual screen, and collects its error output as the log. A test waits on conditions with
 * WaitUntil, ends the game with Stop or lets it finish with WaitForExit, and disposes of it last.
 */
using System.Diagnostics;

namespace Mossgate.Tests;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Glance = TimeSpan.FromMilliseconds(20);

    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <param name="screen">With none, there is no display at all.</param>
    public GameProcess(VirtualScreen? screen, TempFolder data, params string[] options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Mossgate.dll");
        string[] size = screen is null ? [] : ["--window", $"{VirtualScreen.Width}x{VirtualScreen.Height}"];
        process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", data.Path, .. size, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Name, ["WAYLAND_DISPLAY"] = "none", ["ALSOFT_DRIVERS"] = "null" },
        })!;
        // Reading starts at once, since a full pipe would block the game. The task completes when
        // the output closes, so its result is asked for only after the exit.
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// Process.Kill can only end a process outright, so the shell's kill sends the named signal,
    /// such as TERM.
    /// </summary>
    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Fails if the game ends first, or if it never comes true.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            // This wait is also the pause between two looks at the condition.
            if (process.WaitForExit(Glance)) Assert.Fail($"The game ended before {what}:\n{errorOutput.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public (int ExitCode, string Log) Stop(string signal)
    {
        Signal(process, signal);
        return WaitForExit();
    }

    public (int ExitCode, string Log) WaitForExit()
    {
        // ExitCode throws while the process still runs, so the exit is asserted first.
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errorOutput.Result);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill doesn't wait for the end, so this holds the caller until the process is gone.
        process.WaitForExit();
        process.Dispose();
    }
}
