namespace Mossgate.Desktop;

/// <summary>Plays a button's presses out over the steps, so that each is seen however short it was.</summary>
public sealed class ButtonLatch
{
    // Presses that piled up during a stall must not go on playing long after it.
    private const int MostWaiting = 2;

    private int waiting;
    private bool held, shown;

    public void Set(bool down)
    {
        if (down && !held) waiting = Math.Min(waiting + 1, MostWaiting);
        held = down;
    }

    /// <summary>Whether the button is down for the coming step.</summary>
    public bool Sample()
    {
        if (shown) return shown = held && waiting == 0;
        if (waiting == 0) return false;
        waiting--;
        return shown = true;
    }
}
