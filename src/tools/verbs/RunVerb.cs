using System.CommandLine;
using System.Text.Json;

namespace Mossgate.Tools;

/// <summary>Plays an input file in the real game, on a fresh save, and says how it went.</summary>
public static class RunVerb
{
    public static Command Create()
    {
        var level = new LevelArgument();
        var input = new Option<string>("--input") { Description = "Lines such as '12 right jump'", Required = true };
        var seed = new Option<int>("--seed");
        var trace = new Option<bool>("--trace") { Description = "Print X Y STATE of the hero after each frame" };
        var command = new Command("run", "Play a level from an input file") { level, input, seed, trace };
        command.SetAction(line =>
        {
            var frames = InputFile.Load(line.GetRequiredValue(input)).Frames;
            var output = line.InvocationConfiguration.Output;
            using var game = HeadlessGame.InLevel(level.Checked(line), HeadlessGame.Defaults with { Seed = line.GetValue(seed) });
            Run(game, frames, output, line.GetValue(trace));
        });
        return command;
    }

    private static void Run(HeadlessGame game, IEnumerable<Buttons> frames, TextWriter output, bool trace)
    {
        // While a level loads again there is no hero, and the last one stands in for him.
        var hero = game.Player;
        foreach (var held in frames)
        {
            game.Step(held);
            hero = GameManager.Me.Player ?? hero;
            if (trace) output.WriteLine($"{hero.WorldPosition.X} {hero.WorldPosition.Y} {hero.State}");

            // The rest of the input would work the results' buttons.
            if (game.MainState == "Results") break;
        }

        output.WriteLine(JsonSerializer.Serialize(new
        {
            won = game.Won,
            deaths = game.Deaths,
            chests = GameManager.Me.CurLevelNumTreasureChestsFound,
            coins = hero.NumCoins,
            frames = game.Frames,
            errors = game.Errors.Count,
        }));
    }
}
