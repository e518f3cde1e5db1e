using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Mossgate.Game;

namespace Mossgate.Desktop;

/// <summary>The window and its main loop: read the devices, step the scene, show it, rest.</summary>
public sealed class GameWindow : Xna.Game
{
    private const string Title = "苔门 Mossgate";
    private const string NoDisplay = "Mossgate can't open its window: it needs a display with OpenGL.";

    // Leaves room for the title bar and the desktop's panels.
    private const float MostOfTheScreen = 0.9f;

    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly string dataFolder;
    private readonly Speaker speaker;
    private readonly QuitSignals quit;
    private readonly KeyboardReader keyboard;
    private readonly MouseReader mouse = new();
    private readonly PadReader pads = new();
    private readonly Queue<AppEvent> appEvents = new();
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Scene scene = null!;
    private SceneRenderer renderer = null!;
    private Replay? replay;
    private FrameTimes? frameTimes;
    private bool replayStarted;

    private GameWindow(PlayOptions options, Speaker speaker, QuitSignals quit)
    {
        if (!Sdl.HasDisplay) throw new HostException(NoDisplay);
        (dataFolder, this.speaker, this.quit) = (options.DataFolder, speaker, quit);

        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var room = new Vector2(screen.Width, screen.Height) * MostOfTheScreen;
        var size = options.WindowSize ?? Vector2.Min(PlayOptions.DefaultWindowSize, room);
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };

        // MonoGame's own fixed step spins while it waits, and catches up for half a second.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();

        keyboard = new KeyboardReader(Window);
        Sdl.Watch(OnEvent);
        Sdl.StopTextInput();
    }

    private static double StepSeconds => 1.0 / Time.TargetFrameRate;

    public static GameWindow Open(PlayOptions options, Speaker speaker, QuitSignals quit)
    {
        try
        {
            return new GameWindow(options, speaker, quit);
        }
        catch (Exception e) when (e is not HostException)
        {
            // What is thrown depends on the platform and on how far the driver got.
            throw new HostException($"{NoDisplay} ({e.GetBaseException().Message})");
        }
    }

    /// <summary>Runs the scene until the player quits. It gets to save even if the host fails.</summary>
    /// <param name="recorded">Played in place of the keys; the frames' times are printed once it ends.</param>
    public void Play(Scene sceneToPlay, SceneRenderer sceneRenderer, Replay? recorded = null)
    {
        (scene, renderer, replay) = (sceneToPlay, sceneRenderer, recorded);
        if (replay is not null) frameTimes = new FrameTimes();
        try
        {
            Run();
            if (frameTimes is not null) Console.WriteLine(frameTimes.Report(ReplayOutcome()));
        }
        finally
        {
            scene.Notify(AppEvent.Quitting);
            // The sound device closes with the window.
            speaker.Dispose();
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (quit.Received) Exit();
        if (keyboard.TakeFullScreenRequest()) graphics.ToggleFullScreen();
        while (appEvents.TryDequeue(out var appEvent)) scene.Notify(appEvent);

        var size = GraphicsDevice.PresentationParameters.Bounds;
        scene.Display.WindowSize = Vector2.Max(Vector2.One, new Vector2(size.Width, size.Height));
        // A replay is played by its file alone, so that a key, a mouse or a pad at hand can't change what it does.
        if (replay is null) pads.Feed(scene.Input);
        // A dark frame, such as the one that made a place, may be long, and the player saw none of that time pass: catching it
        // up in the frames that show the place would make them late and jump. On a display slower than the game, a fade to
        // black is slower by as much.
        if (!renderer.ShowedWorld) pacer.Forgive(clock.Elapsed.TotalSeconds);
        for (var steps = pacer.TakeSteps(clock.Elapsed.TotalSeconds, StepSeconds); steps > 0; steps--)
        {
            if (replay is null)
            {
                keyboard.Feed(scene.Input);
                mouse.Feed(scene.Input, size.Height);
            }
            else if (!FeedReplay())
            {
                Exit();
                return;
            }
            scene.Step();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        TidyInTheDark();
        renderer.Draw(scene.Display);
        if (scene.Display.ScreenshotRequest is not { } file) return;
        scene.Display.ScreenshotRequest = null;
        Screenshot.Save(GraphicsDevice, Path.Combine(dataFolder, file));
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        frameTimes?.Shown(clock.Elapsed.TotalSeconds, renderer.ShowedWorld);
        speaker.Update(clock.Elapsed.TotalSeconds);

        // Resting here, before events are read, keeps the input of the next frame fresh.
        var rest = pacer.Rest(clock.Elapsed.TotalSeconds, StepSeconds);
        if (rest > 0) Thread.Sleep((int)Math.Ceiling(rest * 1000));
    }

    /// <summary>
    /// A level's loading leaves garbage that would otherwise be collected, with a pause, some time into its play. So when
    /// something new is to be shown after a frame that hid the world, that is done first: the wait falls on a frame that
    /// follows the dark, which already waits for the pictures that it is the first to draw.
    /// </summary>
    private void TidyInTheDark()
    {
        if (scene.Display.AtlasesComing.Count > 0 && !renderer.ShowedWorld)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, true, true);
    }

    /// <summary>
    /// Like the workbench, begins once play or the menu is up, and ends at the results, where the rest of a route would only
    /// work their buttons.
    /// </summary>
    private bool FeedReplay()
    {
        replayStarted |= GameManager.Me.MainState is "Play" or "MainMenu";
        return !replayStarted || (GameManager.Me.MainState != "Results" && replay!.Feed(scene.Input));
    }

    private Dictionary<string, object?> ReplayOutcome() => new()
    {
        ["state"] = GameManager.Me.MainState,
        ["chests"] = GameManager.Me.CurLevelNumTreasureChestsFound,
    };

    private void OnEvent(SdlEvent sdlEvent)
    {
        if (sdlEvent.Type != SdlEvent.Window) mouse.OnEvent(sdlEvent);
        else if (sdlEvent.WindowChange == SdlEvent.FocusLost) appEvents.Enqueue(AppEvent.FocusLost);
        else if (sdlEvent.WindowChange == SdlEvent.Minimized) appEvents.Enqueue(AppEvent.Paused);
    }
}
