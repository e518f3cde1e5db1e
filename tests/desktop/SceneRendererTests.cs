using Mossgate.Desktop;

namespace Mossgate.Tests;

/// <summary>The tests share a window: the window library is set up once a process, on the display that it first found.</summary>
public sealed class SceneRendererTests(SceneRendererTests.Window shared) : IClassFixture<SceneRendererTests.Window>
{
    private readonly Surface surface = shared.Surface;

    [WindowFact]
    public void The_first_frame_that_shows_a_place_shows_its_ground()
    {
        using var room = new TestScene();
        room.AddFloor(cells: 20);
        room.Add(new Camera(), new Vector2(160, 8));
        room.Scene.Display.WindowSize = new Vector2(VirtualScreen.Width, VirtualScreen.Height);
        using var font = SystemFont.Find();
        using var renderer = new SceneRenderer(surface.GraphicsDevice, new AtlasStore(Folders.Assets), font);

        // The floor's atlas has not been asked for before this frame.
        renderer.Draw(room.Scene.Display);

        Assert.Contains(surface.Picture(), pixel => pixel != 0);
    }

    /// <summary>
    /// 1-1's route comes to parts of its forest long after the level was made, and a hero who runs right into 1-3's toads dies
    /// twice and comes back where he began: both once decoded pictures again on the game's thread.
    /// </summary>
    [WindowTheory]
    [InlineData("World.1.Level.1", null)]
    [InlineData("World.1.Level.3", "1500 right")]
    public void Once_a_level_is_shown_none_of_its_pictures_is_decoded_again_while_it_is_played(string level, string? input)
    {
        var frames = (input is null ? RouteCache.For(level) : InputFile.Parse(input)).Frames.ToList();
        using var font = SystemFont.Find();
        var atlases = new AtlasStore(Folders.Assets);
        using var renderer = new SceneRenderer(surface.GraphicsDevice, atlases, font);
        var window = new Vector2(VirtualScreen.Width, VirtualScreen.Height);
        using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
        game.Scene.Display.WindowSize = window;
        renderer.Draw(game.Scene.Display);
        var decodes = atlases.Decodes;

        foreach (var held in frames)
        {
            game.Step(held);
            renderer.Draw(game.Scene.Display);
        }

        Assert.True(input is null ? game.Won : game.Deaths > 1, $"{level} was not played as meant");
        Assert.Equal(decodes, atlases.Decodes);
    }

    public sealed class Window : IDisposable
    {
        private readonly VirtualScreen screen = new();

        public Window() => Surface = new Surface(screen);

        public Surface Surface { get; }

        public void Dispose()
        {
            Surface.Dispose();
            screen.Dispose();
        }
    }
}
