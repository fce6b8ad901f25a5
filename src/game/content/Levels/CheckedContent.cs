using System.Numerics;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// The levels, the trucks and the landscape, read and checked together once per run: each file on its own as it
/// loads, then every place and road patch a level names against the landscape, and every level's route over its
/// roads. A fault throws a <see cref="ContentException"/> naming the file, the entry and what is wrong. The scenes
/// build from what this holds and check nothing themselves. The built-in content is checked once per process: it
/// never changes, and the start-up checks it on a worker thread before the first scene needs it.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
public sealed class CheckedContent
{
    private static CheckedContent? loaded;
    private static readonly Lock gate = new();

    private CheckedContent(IReadOnlyList<LevelRecord> levels, IReadOnlyList<TruckRecord> trucks, Landscape land)
    {
        LevelPlaces.Check(levels, land);
        Levels = levels;
        Trucks = trucks;
        Land = land;
        Routes = LevelRoutes.Plan(levels, land);
    }

    public IReadOnlyList<LevelRecord> Levels { get; }

    public IReadOnlyList<TruckRecord> Trucks { get; }

    public Landscape Land { get; }

    /// <summary>Level by level, the route's points on the ground plane (x, z).</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Routes { get; }

    /// <summary>The built-in content, checked on first use in the process.</summary>
    public static CheckedContent Load()
    {
        lock (gate) return loaded ??= new CheckedContent(LevelContent.Levels, LevelContent.Trucks, Landscape.Load());
    }

    /// <summary>Checks <paramref name="levels"/> against <paramref name="land"/> as the built-in content is checked.</summary>
    public static CheckedContent Check(IReadOnlyList<LevelRecord> levels, IReadOnlyList<TruckRecord> trucks, Landscape land) => new(levels, trucks, land);
}
