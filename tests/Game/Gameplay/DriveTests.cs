using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Tests.Gameplay;

public class DriveTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    public void EveryLevelCanBeDrivenToItsFinish(int level)
    {
        using var g = LevelRun.Open(level, save: s => s.SetInt("Level", 16));
        var route = Objects.FindComponent<LineVisual>()!.Points.ToList();
        int checkpoints = Objects.FindComponents<RespawnHandler>().Count;
        var pilot = new Autopilot(LevelRun.Gm._vc!, route, RoadGraph.Active!);
        var cargo = LevelRun.Gm.lvlManager!.lvlProps?.GetComponent<LuagageHandler>();
        bool done = LevelRun.RunUntil(g, () =>
        {
            // The second level's map tutorial holds the truck until the map has been opened: look and drive on.
            if (LevelRun.Ui.tutorialLayer!.ActiveSelf)
            {
                LevelRun.Gm.Map3D();
                LevelRun.Gm.Map3D();
            }
            pilot.Step();
            return UIManager.isLevelComplete;
        }, 600);
        Assert.True(done, $"stuck at {LevelRun.Gm.activeVehicle!.Position} heading for point {pilot.Next} of {route.Count} after {pilot.BackUps} back-ups, failed {UIManager.isLevelFailed} {UIManager.str_FailReason}, t={g.Host.World.Clock.GameTime}");
        Assert.False(UIManager.isLevelFailed);
        // Every checkpoint on the way paid its 10 coins once.
        Assert.Equal(250 + 250 * (level + 1) + 10 * checkpoints - pilot.FuelSpent, LevelRun.Money);
        if (LevelRun.Gm.isTrailTruck && !LevelRun.Gm.isCabinOnly) Assert.True(LevelRun.Gm.trailerModule!.IsCoupled, "arrived without the trailer");
        // Careful driving loses no cargo.
        if (cargo != null) Assert.Equal(cargo.totalProps, cargo.allProps.Count);
    }
}
