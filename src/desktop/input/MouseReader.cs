/*
 * Gathers mouse events as they arrive and hands them over as one Pointer a step. The latest
 * position wins, clicks go through latches so that short ones are seen, and wheel notches add up
 * until a step takes them.
 */
namespace Mossgate.Desktop;

/// <summary>Passes the mouse on to the game.</summary>
public sealed class MouseReader
{
    private readonly ButtonLatch primary = new(), secondary = new();
    private Vector2? fromTopLeft;
    private int notches;

    public void OnEvent(SdlEvent sdlEvent)
    {
        switch (sdlEvent.Type)
        {
            case SdlEvent.MouseMotion:
                fromTopLeft = new Vector2(sdlEvent.X, sdlEvent.Y);
                break;
            case SdlEvent.MouseDown or SdlEvent.MouseUp:
                fromTopLeft = new Vector2(sdlEvent.X, sdlEvent.Y);
                if (sdlEvent.Button == SdlEvent.LeftButton) primary.Set(sdlEvent.Type == SdlEvent.MouseDown);
                if (sdlEvent.Button == SdlEvent.RightButton) secondary.Set(sdlEvent.Type == SdlEvent.MouseDown);
                break;
            case SdlEvent.MouseWheel:
                notches += sdlEvent.WheelNotches;
                break;
        }
    }

    /// <summary>Once before each step.</summary>
    public void Feed(Input input, int windowHeight)
    {
        // Until a first motion or button event there is no position to give, so notches and clicks
        // wait.
        if (fromTopLeft is not { } at) return;
        // Turns the height over to count from the bottom: in a window 800 high, row 0 becomes 799.
        input.Pointer = new Pointer(at with { Y = windowHeight - 1 - at.Y }, primary.Sample(), secondary.Sample(), notches);
        notches = 0;
    }
}
