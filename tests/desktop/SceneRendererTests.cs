using Mossgate.Desktop;

namespace Mossgate.Tests;

public sealed class SceneRendererTests
{
    [WindowFact]
    public void The_first_frame_that_shows_a_place_shows_its_ground()
    {
        using var screen = new VirtualScreen();
        using var surface = new Surface(screen);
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
}
