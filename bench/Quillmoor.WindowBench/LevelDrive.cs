using Quillmoor.Game.Automation;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.WindowBench;

/// <summary>
/// A level played in the window as a player sees it: the gameplay scene of one level with its traffic, the
/// weather set (clear, or overcast with rain at a fixed intensity), and the autopilot driving the truck
/// along the level's route from the start.
/// </summary>
internal sealed class LevelDrive : IDisposable
{
    private Autopilot? pilot;

    public LevelDrive(int levelIndex, bool rain)
    {
        Host = new GameHost(new HostOptions
        {
            Headless = false,
            Frames = new StopwatchFrameSource(),
            Store = new MemoryPrefsStore(),
            MemoryMb = 4096,
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        });
        Rain = rain;
        LevelIndex = levelIndex;
    }

    public GameHost Host { get; }

    public int LevelIndex { get; }

    public bool Rain { get; }

    /// <summary>Opens the level (after the boot scene) and starts it from the intro as the START button does.</summary>
    public void Open()
    {
        LevelAutoplay.Open(Host, LevelIndex);
        UIManager.instance!.StartLevel();
        Host.Step();
        var weather = Host.World.Scenes.FindObject("WheatherHandler")!.GetComponent<WheatherHandler>()!;
        weather.SetWeather(Rain ? 7 : 0);
        if (Rain) weather.BeginRain(0.9f);
        Host.World.TargetFrameRate = 0;
    }

    /// <summary>The autopilot's input for the next frame (the autopilot is the bench's, not the frame's: it may allocate).</summary>
    public void Steer()
    {
        var gm = GameManager.instance!;
        pilot ??= Board(gm);
        pilot?.Step();
        Host.World.TargetFrameRate = 0;
    }

    /// <summary>One frame: the autopilot's input, then the host's step (which draws the frame in the window).</summary>
    public void Step()
    {
        Steer();
        Host.Step();
    }

    private static Autopilot? Board(GameManager gm)
    {
        var level = gm.allLevels[GameManager.slctdLvl];
        var route = level.GetComponentInChildren<LineVisual>();
        if (gm._vc == null || RoadGraph.Active == null || route == null || route.Points.Count < 2) return null;
        return new Autopilot(gm._vc, [.. route.Points], RoadGraph.Active);
    }

    public void Dispose() => Host.Dispose();
}
