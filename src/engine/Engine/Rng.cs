namespace Quillmoor.Platform.Engine;

/// <summary>The one seeded source of randomness (weather, ad fill, traffic), so runs can be replayed.</summary>
public static class Rng
{
    private static Random random = new(0);

    public static int Seed { get; private set; }

    public static void Reseed(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>A number in [min, max).</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Value => (float)random.NextDouble();
}
