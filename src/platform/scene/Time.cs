namespace Mossgate.Platform;

/// <summary>The simulation's clock. It only moves when a frame is stepped.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>
    /// How near a timer may come to its boundary and count as on it. Frame times summed in floats miss the exact total by
    /// a hair, sixty frames of 1/60 s leaving a cooldown of one second at 2.8e-7; this is far more than that, and far less
    /// than a frame.
    /// </summary>
    public const float Tolerance = 1e-4f;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>0 freezes the game. A change takes effect with the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>
    /// The sign of a span of time, none when it is within <see cref="Tolerance"/> of none. Every timer compares with its
    /// boundary through this, as the sign of the time left or of the time gone by less the length.
    /// </summary>
    public static int Sign(double span) => span > Tolerance ? 1 : span < -Tolerance ? -1 : 0;

    /// <summary>How many ticks of a clock of that rate a span holds, one that is short by no more than a hair counting.</summary>
    public static long Ticks(double span, double perSecond) => (long)((span + Tolerance) * perSecond);

    /// <summary>Counts a timer down by the scaled frame time while any of it is left. True in the frame it runs out.</summary>
    public static bool CountDown(ref float remaining)
    {
        if (Sign(remaining) <= 0) return false;
        remaining -= Delta;
        return Sign(remaining) <= 0;
    }

    internal static void Reset() => (TargetFrameRate, Scale, Delta, RealDelta, Now, RealNow, Frame) = (60, 1, 0, 0, 0, 0, 0);

    internal static void Advance()
    {
        RealDelta = 1f / TargetFrameRate;
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
