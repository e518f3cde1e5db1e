namespace Mossgate.Game;

public static class Calc
{
    /// <summary>Moves a value toward a target by at most <paramref name="Shift"/>, and never past it.</summary>
    public static float Approach(float Start, float End, float Shift) =>
        Start < End ? MathF.Min(Start + Shift, End) : MathF.Max(Start - Shift, End);

    /// <summary>Adds a distance to a sub-pixel remainder and takes out the whole pixels, rounding halves to even.</summary>
    public static int TakeWholePixels(ref float remainder, float distance)
    {
        var whole = (int)MathF.Round(remainder += distance);
        remainder -= whole;
        return whole;
    }

    /// <summary>The sign, with zero counting as positive.</summary>
    public static int Sign(float value) => value < 0 ? -1 : 1;
}
