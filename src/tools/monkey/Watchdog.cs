namespace Mossgate.Tools;

/// <summary>Watches a game that is being given input all the time, for what no input should be able to bring about.</summary>
public sealed class Watchdog(HeadlessGame game)
{
    // In frames. A moving solid may overlap the hero for a moment, and the first fade from black takes four seconds.
    private const int LongestInSolid = 60, LongestBlack = 360, LongestStill = 900;

    // A hero who gets farther than this in a frame was put there, which is no sign of life.
    private const float LongestStride = 12;

    private static readonly string[] ExpectedErrors =
        ["Buy button pressed without enough coins", "Level not designed yet", "Sending game pause event"];

    private int errorsSeen, inSolid, black, menuStill, heroStill;
    private (string? State, Selectable? Selected) lastScreen;
    private Vector2 lastPlace;

    /// <summary>The first thing that went wrong, with when and where.</summary>
    public string? Fault { get; private set; }

    internal static Box LevelArea => Scene.Current.Display.FollowCamera?.Boundary?.Bounds ?? default;

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        var playing = game.MainState == "Play";
        if (Fault is null && (NewError() ?? Screen(playing) ?? (playing ? Hero(game.Player) : null)) is { } problem)
            Fault = $"frame {game.Frames}, {game.MainState} {GameManager.Me.CurrentLevelName}: {problem}";
    }

    private static int Count(ref int frames, bool goesOn) => frames = goesOn ? frames + 1 : 0;

    private string? NewError()
    {
        while (errorsSeen < game.Errors.Count)
        {
            var error = game.Errors[errorsSeen++];
            if (!ExpectedErrors.Any(error.StartsWith)) return error;
        }
        return null;
    }

    private string? Screen(bool playing)
    {
        var (before, now) = (lastScreen, lastScreen = (game.MainState, game.Scene.Ui.Selected));
        return Count(ref black, ScreenFader.Me.FadeImage.color.A > 0.9f) > LongestBlack ? "the screen stays black"
            : Count(ref menuStill, !playing && before == now) > LongestStill ? "no input moves the game"
            : null;
    }

    private string? Hero(Player hero)
    {
        var (body, before, place) = (hero.Get<Collider>()!.Bounds, lastPlace, lastPlace = hero.WorldPosition);
        var solid = game.Scene.Physics.First(body.Inset(1), Layers.Solid);
        var still = Vector2.Distance(place, before) is 0 or > LongestStride;
        return !LevelArea.Contains(body.Center) ? $"the hero is outside the level, at {place}"
            : Count(ref inSolid, solid != null) > LongestInSolid ? $"the hero is stuck in '{solid!.Name}' at {place}"
            : Count(ref heroStill, still) > LongestStill ? $"no input moves the hero from {place}"
            : null;
    }
}
