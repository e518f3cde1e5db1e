namespace Mossgate.Platform;

/// <summary>Where the game's own files lie: beside a published program, or further up in a checkout.</summary>
public static class Folders
{
    public static string Content => FindUpward("content");

    /// <summary>The baked pictures and sounds.</summary>
    public static string Assets => FindUpward("assets");

    private static string FindUpward(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, name);
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException($"There is no '{name}' folder in or above {AppContext.BaseDirectory}");
    }
}
