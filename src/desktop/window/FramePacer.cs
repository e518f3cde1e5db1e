namespace Mossgate.Desktop;

/// <summary>Keeps fixed steps in time with a clock. All times are in seconds.</summary>
public sealed class FramePacer
{
    public const int MostStepsAtOnce = 5;

    // No display runs at exactly the game's rate. Chasing the difference would drop or double a frame every few seconds.
    private const double DriftForgiven = 0.05;

    private double due, lastFrame;
    private bool started;

    /// <summary>How long to sleep, now that the last frame has been shown.</summary>
    public double Rest(double now, double step)
    {
        var pacedByDisplay = Math.Abs(now - lastFrame - step) < step * DriftForgiven;
        if (pacedByDisplay) due = now;
        return Math.Max(0, due - now);
    }

    /// <summary>Lets the time that the frames are behind go unstepped, as after a frame that nobody saw.</summary>
    public void Forgive(double now) => due = Math.Max(due, now);

    /// <summary>Begins a frame, and says how many steps it must take: always one at least.</summary>
    public int TakeSteps(double now, double step)
    {
        if (!started) (due, started) = (now, true);
        var steps = 1 + (int)Math.Max(0, (now - due) / step);
        due = steps > MostStepsAtOnce ? now + step : due + steps * step;
        lastFrame = now;
        return Math.Min(steps, MostStepsAtOnce);
    }
}
