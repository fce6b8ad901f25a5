/*
 * Runs seeded soaks of the game and checks the reports for scenes reached, repeatability and the
 * stuck verdict. Each test gives a Soak a seed, an event limit and a launcher that makes its
 * hosts, then judges only the returned report.
 */
using Quillmoor.Game.Automation;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Automation;

public class SoakTests
{
    /// <summary>Each launch is a fresh headless host on the same save, as a player reopening the app.</summary>
    private static Func<GameHost> Launcher(int seed)
    {
        // The store is created once per launcher and captured by the returned function, so what
        // one launch saves is there for the next. Created inside it, each launch would start on an
        // empty save.
        var store = new MemoryPrefsStore();
        return () => new GameHost(new HostOptions
        {
            Seed = seed,
            Headless = true,
            Store = store,
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        });
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void AShortSoakMovesThroughTheMenusIntoALevelWithoutAFault()
    {
        var report = new Soak(5, 700, Launcher(5)).Run();
        Assert.True(report.Passed, report.Summary());
        Assert.Equal(700, report.EventsRun);
        Assert.Equal(0, report.Exceptions);
        Assert.Contains(SceneNames.Main, report.ScenesReached);
        Assert.Contains(SceneNames.Gameplay, report.ScenesReached);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void TheSameSeedReplaysTheSameRunAndAnotherSeedDoesNot()
    {
        static string Run(int seed)
        {
            var r = new Soak(seed, 250, Launcher(seed)).Run();
            return $"{r.EventsRun} {r.GameSeconds:0.000} {r.Launches} {string.Join(",", r.ScenesReached)} {r.LevelsEntered}";
        }
        // Each call makes its own launcher and so a new store; otherwise the second run of seed 11
        // would start from the save the first one left.
        Assert.Equal(Run(11), Run(11));
        Assert.NotEqual(Run(11), Run(12));
    }

    [Fact]
    public void AStretchWithoutAnyChangeIsReportedAsStuckWithTheEventToReplay()
    {
        // With a stuck limit shorter than the splash's own first screen, the soak must call it stuck.
        var report = new Soak(3, 100, Launcher(3)) { StuckAfter = 1 }.Run();
        Assert.False(report.Passed);
        Assert.Contains("stuck", report.Failure);
        Assert.Contains($"replay: quillmoor --soak 3 --events {report.FailedAt}", report.Summary());
    }
}
