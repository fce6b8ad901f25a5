using Quillmoor.Game.Automation;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Game.Tests.Gameplay;

public class HeavyTrafficDriveTests
{
    /// <summary>The last level with the most traffic a level may have: the autopilot still gets through, with no respawn.</summary>
    [Fact]
    [Trait("Category", "Slow")]
    public void TheAutopilotFinishesTheLastLevelInTheHeaviestTrafficTheRulesAllow()
    {
        using var g = new GameWorld(new MemoryPrefsStore());
        LevelAutoplay.Open(g.Host, 16);
        var traffic = LevelRun.Gm.allLevels[16].GetComponent<TrafficSystem>()!;
        // The pool is built when the level starts, from the intro's START.
        traffic.MaxCars = LevelRules.MaxTraffic;
        var result = new LevelAutoplay(g.Host).Drive();
        Assert.True(result.Completed, result.Line);
        Assert.Equal(LevelRules.MaxTraffic, traffic.Cars.Count);
        Assert.Equal(3, GameManager.respawnTries);
    }
}
