using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.Automation;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Bench.Gameplay;

/// <summary>
/// A whole level simulated headless: a new host, the gameplay scene built, the level started and driven by the
/// autopilot (as a player: the intro, the fuel stations) from the start to the finish, with traffic. The level's game time divided by the mean is
/// how many times faster than real time it simulates (goal at least 200): see the "x real time" column.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(RealTimeConfig))]
public class WholeLevelBenchmarks
{
    /// <summary>Game seconds the last drive took, for the real-time column.</summary>
    public static double LevelSeconds { get; private set; }

    [Params(4, 9)]
    public int Level { get; set; }

    [Benchmark(Description = "whole level, load to finish")]
    public double Drive()
    {
        double seconds = DriveOnce(Level);
        LevelSeconds = seconds;
        return seconds;
    }

    [GlobalSetup]
    public void Setup() => LevelSeconds = DriveOnce(Level);

    /// <summary>Drives the level to its finish and returns the game time it took; throws if it did not finish.</summary>
    public static double DriveOnce(int level)
    {
        var store = new MemoryPrefsStore();
        store.SetInt("Level", 16);
        store.SetInt("Tutorial", 1);
        using var host = new GameHost(new HostOptions
        {
            Store = store,
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        });
        LevelAutoplay.Open(host, level);
        var result = new LevelAutoplay(host).Drive(600);
        if (!result.Completed) throw new InvalidOperationException(result.Line);
        return result.GameSeconds;
    }
}
