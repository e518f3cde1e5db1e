using System.CommandLine;
using System.Diagnostics;

namespace Mossgate.Tools;

/// <summary>Lets monkeys loose on the game, and prints the seed of each that breaks it.</summary>
public static class MonkeyVerb
{
    // Enough to pay for starting a process, and few enough that one which crashes or hangs says roughly where.
    private const int SeedsPerProcess = 10;

    public static Command Create()
    {
        var first = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => SeedsPerProcess };
        var frames = new Option<int>("--frames") { Description = "For each seed", DefaultValueFactory = _ => 20_000 };
        var command = new Command("monkey", "Random input through menus and levels") { first, seeds, frames };
        command.SetAction(line =>
        {
            var all = Enumerable.Range(line.GetValue(first), Math.Max(0, line.GetValue(seeds))).ToArray();
            var length = line.GetValue(frames);
            var faults = all.Length <= SeedsPerProcess
                ? all.Select(seed => Monkey.Run(seed, length) is { } fault ? $"seed {seed}: {fault}" : null)
                : all.Chunk(SeedsPerProcess).AsParallel().Select(chunk => RunApart(chunk, length));

            var clean = true;
            foreach (var fault in faults.OfType<string>())
            {
                line.InvocationConfiguration.Output.WriteLine(fault);
                clean = false;
            }
            if (clean) line.InvocationConfiguration.Output.WriteLine($"{all.Length} seeds of {length} frames: no fault");
            return clean ? 0 : 1;
        });
        return command;
    }

    /// <summary>In a process of its own, since a process holds one game at a time.</summary>
    private static string? RunApart(int[] seeds, int frames)
    {
        var tool = typeof(Monkey).Assembly.Location;
        string[] arguments = [tool, "monkey", $"--first-seed={seeds[0]}", $"--seeds={seeds.Length}", $"--frames={frames}"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEndAsync();

        // Even real time is a hundred times slower than a healthy run.
        var hung = !child.WaitForExit(TimeSpan.FromSeconds(60 + frames / 60));
        if (hung) child.Kill();
        return hung || child.ExitCode > 1
            ? $"{output.Result}seeds {seeds[0]} to {seeds[^1]}: the process {(hung ? "hung" : "crashed")}"
            : child.ExitCode == 0 ? null : output.Result.TrimEnd();
    }
}
