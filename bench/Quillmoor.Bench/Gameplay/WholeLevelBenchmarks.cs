using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Game.Tests.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Bench.Gameplay;

/// <summary>
/// A whole level simulated headless: a new host, the gameplay scene built, the level started and driven by the
/// careful autopilot from the start to the finish, with traffic. The level's game time divided by the mean is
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
        host.World.Scenes.Load("Boot");
        host.Step(2);
        GameConstants.slctdLvl = level;
        GameConstants.slctdTruck = 0;
        host.World.Scenes.Load("Gameplay");
        host.Step(2);
        UIManager.instance!.StartLevel();
        host.Step(2);
        double start = host.World.Clock.GameTime;
        var route = Objects.FindComponent<LineVisual>()!.Points.ToArray();
        var pilot = new Autopilot(GameManager.instance!._vc!, route, RoadGraph.Active!);
        while (!UIManager.isLevelComplete)
        {
            if (UIManager.isLevelFailed || host.World.Clock.GameTime - start > 600)
                throw new InvalidOperationException($"level {level} did not finish");
            pilot.Step();
            host.Step();
        }
        return host.World.Clock.GameTime - start;
    }
}
