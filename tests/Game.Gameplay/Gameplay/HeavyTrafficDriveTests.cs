using System.Numerics;
using Quillmoor.Game.Automation;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Game.Tests.Gameplay;

public class HeavyTrafficDriveTests
{
    /// <summary>When the level starts, the trailer is already among what the cars keep clear of: none appears by the rig.</summary>
    [Fact]
    public void No_car_appears_by_the_truck_or_its_trailer_when_the_level_starts()
    {
        using var g = new GameWorld(new MemoryPrefsStore());
        LevelAutoplay.Open(g.Host, 16);
        var traffic = LevelRun.Gm.allLevels[16].GetComponent<TrafficSystem>()!;
        traffic.MaxCars = LevelRules.MaxTraffic;
        LevelRun.Ui.StartLevel();
        g.Step();
        var trailer = LevelRun.Gm.activeTrailer!;
        Assert.Contains(trailer, traffic.Avoid);
        Assert.True(traffic.DrivingCount > 0);
        foreach (var car in traffic.Cars)
        {
            if (!car.IsDriving) continue;
            var p = car.Owner.Position;
            Assert.True(Vector3.Distance(p, trailer.Position) > 12f, $"{car.Name} at {p}, by the trailer at {trailer.Position}");
            Assert.True(Vector3.Distance(p, LevelRun.Gm.activeVehicle!.Position) > 12f, $"{car.Name} at {p}, by the truck");
        }
    }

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
