namespace Quillmoor.Platform.Engine;

/// <summary>One run's seeded random source, behind <see cref="Rng"/>.</summary>
public sealed class RngState
{
    public int Seed { get; private set; }

    public Random Random { get; private set; } = new(0);

    public void Reseed(int seed)
    {
        Seed = seed;
        Random = new Random(seed);
    }
}
