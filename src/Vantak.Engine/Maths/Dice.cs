namespace Vantak.Engine;

/// <summary>The game's random numbers, seeded by the host.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> if there is no such number.
    /// </summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;
}
