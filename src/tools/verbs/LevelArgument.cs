using System.CommandLine;

namespace Mossgate.Tools;

/// <summary>The level that a verb works on.</summary>
public sealed class LevelArgument : Argument<string>
{
    public LevelArgument() : base("LEVEL") => Description = "A name such as World.1.Level.2, or the path of a level file";

    /// <summary>The level, once it is known to load: the game itself would only fall back to its menu.</summary>
    public string Checked(ParseResult line)
    {
        var (level, content) = (line.GetRequiredValue(this), HeadlessGame.Content);
        var path = C.RES_LEVELS + level;
        if (!content.Has(path))
        {
            if (!File.Exists(level)) throw new FileNotFoundException($"'{level}' is neither a level's name nor a file");
            content.Mount(path = C.RES_LEVELS + "Trial", level);
        }
        _ = content.FindTemplate(path)!.Blueprint;
        return level;
    }
}
