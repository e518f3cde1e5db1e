using Mossgate.Game;

namespace Mossgate.Tools;

public static class Campaign
{
    /// <summary>The names of the numbered levels, in the order they are played.</summary>
    public static IEnumerable<string> Levels => HeadlessGame.Content.Paths
        .Where(path => path.StartsWith(C.RES_LEVELS))
        .Select(path => path[C.RES_LEVELS.Length..])
        .Where(name => Boot.NumbersOf(name) != null)
        .OrderBy(Boot.NumbersOf);
}
