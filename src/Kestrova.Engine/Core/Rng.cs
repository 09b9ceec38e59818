namespace Kestrova.Engine.Core;

/// <summary>The game's one source of random numbers, seeded once so a run can be repeated.</summary>
public static class Rng
{
    private static Random _random = new();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A uniform number in [0, 1], both ends included.</summary>
    public static float Value => (float)(_random.NextInt64(0, (1L << 24) + 1) / (double)(1 << 24));

    /// <summary>A whole number in [min, max), like a dice throw over a half-open range.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A uniform number in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
