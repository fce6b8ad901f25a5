namespace Quillmoor.Game.Automation.Players;

/// <summary>
/// The seeds of a simulated population: player <c>index</c> of population <c>seed</c> always gets the same
/// persona and the same choices, whichever machine or shard plays it.
/// </summary>
public static class PlayerSeed
{
    /// <summary>A seed mixed from the population's seed, the player's index and a stream number (0 persona, 1 choices, 2+ sessions).</summary>
    public static int Mix(int seed, int index, int stream)
    {
        ulong x = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ (ulong)(uint)index * 0xC2B2AE3D27D4EB4FUL ^ (ulong)(uint)stream * 0x165667B19E3779F9UL;
        x ^= x >> 33;
        x *= 0xFF51AFD7ED558CCDUL;
        x ^= x >> 33;
        return (int)(x & 0x7FFFFFFF);
    }

    public static Random Random(int seed, int index, int stream) => new(Mix(seed, index, stream));
}
