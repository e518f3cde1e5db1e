namespace Mossgate.Platform;

/// <summary>The simulation's one source of randomness: the same seed gives the same game.</summary>
public static class Rng
{
    // A seeded Random keeps its sequence on every system and runtime, so recorded input stays valid.
    private static Random source = new(0);

    /// <summary>Uniform from 0 up to, but never reaching, 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Uniform from min up to, but never reaching, max; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>Uniform between the two bounds, given in either order.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>True with the given probability: never at 0, always at 1.</summary>
    public static bool Chance(float probability) => Value < probability;
}
