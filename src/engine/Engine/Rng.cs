namespace Quillmoor.Platform.Engine;

/// <summary>The one seeded source of randomness (weather, ad fill, traffic), so runs can be replayed. The run's world holds it.</summary>
public static class Rng
{
    private static RngState S => World.RunState<RngState>();

    public static int Seed => S.Seed;

    public static void Reseed(int seed) => S.Reseed(seed);

    /// <summary>A number in [min, max).</summary>
    public static float Range(float min, float max) => min + (float)S.Random.NextDouble() * (max - min);

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : S.Random.Next(min, max);

    public static float Value => (float)S.Random.NextDouble();
}
