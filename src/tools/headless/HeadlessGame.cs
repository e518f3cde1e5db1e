using Microsoft.Extensions.Logging;

namespace Mossgate.Tools;

/// <summary>The real game with no window, stepped as fast as it will go. There can be one at a time.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const int LongestLoad = 600;

    private readonly Action<LogLevel, string>? previousSink = Log.Sink;
    private readonly SoundRecorder speaker;

    private HeadlessGame(BootOptions options)
    {
        Log.Sink = Record;
        speaker = new SoundRecorder(options.Content);
        try
        {
            Scene = Boot.Start(options with { Audio = speaker });
            WaitFor(options is { Level: null, RandomLevel: false } ? "MainMenu" : "Play", LongestLoad);
            Frames = 0;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Shared by every game of the process, so that only the first boot reads any file.</summary>
    public static ContentLibrary Content => field ??= Boot.OpenContent();

    /// <summary>A fresh save that is kept nowhere, and no development switch.</summary>
    public static BootOptions Defaults => new() { Content = Content };

    public Scene Scene { get; }

    /// <summary>Starts on the main menu.</summary>
    public static HeadlessGame AtMenu(BootOptions? options = null) => new(options ?? Defaults);

    /// <summary>Starts at the first frame of play.</summary>
    /// <param name="level">A level's name, or the path of a level file.</param>
    public static HeadlessGame InLevel(string level, BootOptions? options = null) =>
        new((options ?? Defaults) with { Level = level });

    /// <summary>Starts in a level given as the text of its file.</summary>
    public static HeadlessGame InLevelText(string yaml, BootOptions? options = null)
    {
        var folder = Directory.CreateTempSubdirectory("mossgate-");
        try
        {
            var file = Path.Combine(folder.FullName, "Room.yaml");
            File.WriteAllText(file, yaml);
            return InLevel(file, options);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts in a level of just that map, with the legend's entries, one to a line, added to the shared ones.</summary>
    public static HeadlessGame InRoom(string map, string legend = "", BootOptions? options = null)
    {
        static string Indented(string text) => "  " + text.ReplaceLineEndings("\n  ");
        return InLevelText($"map: |\n{Indented(map)}\nlegend:\n{Indented(legend)}\n", options);
    }

    public void Dispose()
    {
        Scene?.Dispose();
        Log.Sink = previousSink;
    }
}
