namespace Mossgate.Platform;

/// <summary>The simulation's clock. It only moves when a frame is stepped.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>0 freezes the game. A change takes effect with the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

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
