using System.CommandLine;

namespace Mossgate.Tools;

/// <summary>The build's own verb: turns the sources under art/ into PNG and WAV files.</summary>
public static class BakeVerb
{
    public static Command Create() => new("bake")
    {
        Hidden = true,
        Subcommands =
        {
            Step("pictures", PictureBaker.Bake),
            Step("sounds", SoundBaker.Bake),
        },
    };

    private static Command Step(string name, Action<string, string> bake)
    {
        Argument<string> sources = new("sources"), assets = new("assets");
        var command = new Command(name) { sources, assets };
        command.SetAction(line => bake(line.GetRequiredValue(sources), line.GetRequiredValue(assets)));
        return command;
    }
}
