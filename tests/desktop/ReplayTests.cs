using Mossgate.Desktop;

namespace Mossgate.Tests;

public sealed class ReplayTests
{
    /// <summary>
    /// The frame-times run of a restart pauses 1-4 part of the way along its route, restarts it, and plays the route again, as
    /// its script puts them together: that must begin on play's first frame, or the hero sets off late and the level is lost.
    /// </summary>
    [Fact]
    public void The_restart_run_restarts_its_level_and_then_wins_it_along_the_route()
    {
        const string level = "World.1.Level.4";
        var route = RouteCache.For(level).ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var (before, frames) = (new List<string>(), 0);
        foreach (var line in route.TakeWhile(_ => frames < 1200))
        {
            before.Add(line);
            frames += int.Parse(line.Split(' ')[0]);
        }
        using var folder = new TempFolder();
        var restart = Path.Combine(Folders.Content, "..", "scripts", "frame-times", "restart.txt");
        File.WriteAllLines(folder["input.txt"], [.. before, .. File.ReadAllLines(restart), .. route]);
        var replay = new Replay(folder["input.txt"]);

        using var game = HeadlessGame.InLevel(level);
        var (loads, last) = (0, "");
        while (game.MainState != "Results" && replay.Feed(game.Scene.Input))
        {
            game.Scene.Step();
            if (game.MainState == "Load" && last != "Load") loads++;
            last = game.MainState;
        }

        Assert.Equal(1, loads);
        Assert.Equal(GameManager.GamePlayStatus.Ended, GameManager.Me.GameStatus);
        Assert.Equal(2, GameManager.Me.CurLevelNumTreasureChestsFound);
    }
}
