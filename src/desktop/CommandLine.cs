/*
 * Turns the arguments of the game into a PlayOptions and hands it to the caller's play action. Run
 * declares the options, attaches the checks, and parses; only a parse without errors is invoked,
 * which runs the action or a built-in such as help. Otherwise the errors go to standard error and
 * play is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mossgate.Desktop;

/// <summary>The options of <c>./play</c>.</summary>
public static class CommandLine
{
    /// <summary>
    /// BadUsage is the exit code for arguments that fail to parse or to pass a check.
    /// </summary>
    private const int ShortestSide = 160, LongestSide = 8192, BadUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet. Without it the result
    /// would be empty, and the save would land in a folder relative to the current one.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mossgate");

    /// <summary>Plays with the options given, or says what is wrong with them. Returns the exit code.</summary>
    public static int Run(string[] args, Action<PlayOptions> play)
    {
        Option<string> dataDir = new("--data-dir") { HelpName = "DIR", Description = "Where the save file and the log live." };
        // Nullable, so that a missing option stays null and Launcher can choose the default size.
        Option<Vector2?> window = new("--window") { HelpName = "WxH", Description = "Window size.", CustomParser = ParseSize };
        Option<bool> dev = new("--dev") { Description = "A development run. The options below need it." };
        Option<string> level = new("--level") { HelpName = "NAME", Description = "Go straight into this level." };
        Option<bool> randomLevel = new("--random-level") { Description = "Go straight into a generated level." };
        Option<bool> unlockAll = new("--unlock-all") { Description = "Open every level." };
        Option<bool> god = new("--god") { Description = "The hero can't be hurt." };
        Option<bool> mobile = new("--mobile") { Description = "Behave as on a phone, with the mouse for a finger." };
        Option<bool> shapes = new("--shapes") { Description = "Draw the debug shapes." };
        Option<string> replay = new("--replay")
        {
            HelpName = "FILE",
            Description = "Play an input file (lines such as '12 right jump') in place of the keys, "
                + "on a fresh save unless '--data-dir' is given, then print how long the frames took, and quit.",
        };

        var command = new RootCommand("Plays Mossgate. F11 switches to full screen and back.") { dataDir, window, dev };
        // These are the options that need '--dev'; one added to the command outside this loop
        // escapes the check.
        foreach (var option in new Option[] { level, randomLevel, unlockAll, god, mobile, shapes, replay })
        {
            command.Add(option);
            option.Validators.Add(result =>
            {
                // An implicit result comes from a default and not from the arguments, so a plain
                // run isn't rejected for flags that nobody typed. '--god' alone fails, while
                // '--god --dev' passes in either order.
                if (!result.Implicit && !result.GetValue(dev)) result.AddError($"Option '{option.Name}' needs '--dev'.");
            });
        }
        dataDir.Validators.Add(result =>
        {
            // Caught here because Path.GetFullPath throws on an empty string.
            if (result.Tokens is [{ Value: "" }]) result.AddError("Option '--data-dir' needs a folder.");
        });

        // Runs only on invocation, so '--help' or a bad option never creates a replay's temporary
        // folder. Nor does a replay with '--data-dir', since the fallback is evaluated only when
        // that is null.
        command.SetAction(given => play(new PlayOptions
        {
            DataFolder = Path.GetFullPath(given.GetValue(dataDir) ?? DataFolderFor(given.GetValue(replay))),
            WindowSize = given.GetValue(window),
            Dev = given.GetValue(dev),
            Level = given.GetValue(level),
            RandomLevel = given.GetValue(randomLevel),
            UnlockAll = given.GetValue(unlockAll),
            God = given.GetValue(god),
            Mobile = given.GetValue(mobile),
            Shapes = given.GetValue(shapes),
            Replay = given.GetValue(replay),
        }));

        var parsed = command.Parse(args);
        // Lets exceptions from play reach Run's caller instead of being printed by the library,
        // and keeps the library from handling termination signals, which Launcher's QuitSignals is
        // there for.
        var handsOff = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
        if (parsed.Errors.Count == 0) return parsed.Invoke(handsOff);

        foreach (var error in parsed.Errors) Console.Error.WriteLine(error.Message);
        Console.Error.WriteLine("'--help' lists the options.");
        return BadUsage;
    }

    // A replay must play as the workbench does, on a new save, and must not leave the player's with its progress.
    private static string DataFolderFor(string? replay) =>
        replay is null ? DefaultDataFolder : Directory.CreateTempSubdirectory("mossgate-replay-").FullName;

    /// <summary>
    /// Reports failure through AddError; the null it then returns is not used, since Run stops at
    /// any parse error.
    /// </summary>
    private static Vector2? ParseSize(ArgumentResult result)
    {
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= ShortestSide and <= LongestSide;

        // "1280x720" gives two sides and passes. "1280" gives one part, "1x2x3" gives three, and
        // "1280x100" has a side under 160, so all of these fail.
        var sides = result.Tokens[0].Value.Split('x');
        if (sides.Length == 2 && IsSide(sides[0], out var width) && IsSide(sides[1], out var height))
            return new Vector2(width, height);

        result.AddError($"Option '--window' takes a size such as 1280x720, each side from {ShortestSide} to {LongestSide}.");
        return null;
    }
}
