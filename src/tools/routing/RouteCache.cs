using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>
/// Keeps found routes beside the baked assets. A kept route is used only while it still does all that it was found for.
/// </summary>
public static class RouteCache
{
    public static InputFile For(string level)
    {
        var path = Path.Combine(Folders.Assets, "..", "routes", level + ".txt");
        if (File.Exists(path) && InputFile.Load(path) is var kept && StillWins(level, kept)) return kept;

        using var game = HeadlessGame.InLevel(level);
        var route = new Autopilot(game).FindRoute();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, route.ToString());
        return route;
    }

    private static bool StillWins(string level, InputFile route)
    {
        using var game = HeadlessGame.InLevel(level);
        foreach (var held in route.Frames) game.Step(held);
        return game is { Won: true, Deaths: 0 }
            && GameManager.Me.CurLevelNumTreasureChestsFound == GameManager.Me.MaxTreasureChestsInThisLevel;
    }
}
