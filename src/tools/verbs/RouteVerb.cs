/*
 * Starts the level with the given seed, lets an Autopilot look for a route and prints what it
 * finds. Progress reports go to the error stream, so that standard output holds the input file
 * alone and can be redirected.
 */
using System.CommandLine;

namespace Mossgate.Tools;

/// <summary>Prints an input file that wins a level with both chests.</summary>
public static class RouteVerb
{
    public static Command Create()
    {
        var level = new LevelArgument();
        var seed = new Option<int>("--seed");
        var gentle =
            new Option<bool>("--gentle") { Description = "Only the way to the exit, on three quarters of the hero's reach" };
        var command = new Command("route", "Print an input file that wins the level with both chests") { level, seed, gentle };
        command.SetAction(line =>
        {
            // Leaving out --seed gives seed 0, as the option has no default of its own.
            using var game = HeadlessGame.InLevel(level.Checked(line), HeadlessGame.Defaults with { Seed = line.GetValue(seed) });
            var autopilot =
                new Autopilot(game) { Gentle = line.GetValue(gentle), Report = line.InvocationConfiguration.Error.WriteLine };
            line.InvocationConfiguration.Output.Write(autopilot.FindRoute());
        });
        return command;
    }
}
