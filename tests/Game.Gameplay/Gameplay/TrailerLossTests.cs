using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>A rig driven hard into a wall tears the trailer off: the level offers the revive, and the revived rig is hitched again.</summary>
public class TrailerLossTests
{
    [Fact]
    public void ACrashTearsTheTrailerOffTheLevelFailsAndTheReviveRecouplesTheRig()
    {
        using var g = LevelRun.Open(4, truck: 2, save: s =>
        {
            s.SetInt("Level", 16);
            s.SetInt("Tutorial", 1);
        });
        var gm = LevelRun.Gm;
        var ui = LevelRun.Ui;
        var hitch = gm.trailerModule!;
        Assert.True(hitch.IsCoupled);
        bool detached = false;
        hitch.Detached += () => detached = true;
        // The logs are tied down for this test: the crash would throw them off, and a lost load fails the level first.
        var grips = new List<CargoGrip>();
        gm.lvlManager!.lvlProps!.GetComponentsInChildren(grips);
        foreach (var grip in grips) grip.grip = 100f;
        RunUpToTheWall(g, gm, 140f);
        gm._vc!.AutoInput = new VehicleInput { Forward = 1f };
        Assert.True(LevelRun.RunUntil(g, () => gm._vc.SpeedKmh > 35f, 30), "no run-up");
        Assert.True(hitch.IsCoupled);
        Assert.True(LevelRun.RunUntil(g, () => detached, 20), "the crash left the trailer on");
        gm._vc.AutoInput = default;
        Assert.False(hitch.IsCoupled);

        // Two seconds later the level fails, with the revive offer first.
        var (code, output) = g.Script("wait 2.1", "expect UIManager.revivePnl True", "expect UIManager.failReason \"Trailer Detached.\\nBetter Luck Next Time.\"",
            "call GameManager.RewardedVideoRespawn", "frames 3", "expect UIManager.revivePnl False",
            "expect GameManager.trailerModule.IsCoupled True", "expect GameManager.trailerModule.trailerAttached True");
        Assert.True(code == 0, output);
        Assert.False(UIManager.isLevelFailed);
        g.Step(150);
        Assert.False(UIManager.isLevelFailed);
        Assert.True(hitch.IsCoupled);
    }

    [Fact]
    public void TheLowSpeedBumpsOfCarefulDrivingLeaveTheTrailerOn()
    {
        using var g = LevelRun.Open(4, truck: 2, save: s => s.SetInt("Tutorial", 1));
        var gm = LevelRun.Gm;
        bool detached = false;
        float at = -1f;
        gm.trailerModule!.Detached += () => { detached = true; at = gm._vc!.SpeedKmh; };
        RunUpToTheWall(g, gm, 40f);
        gm._vc!.AutoInput = new VehicleInput { Forward = 0.35f };
        Assert.True(LevelRun.RunUntil(g, () => gm._vc.SpeedKmh > 12f, 30), "no run-up");
        gm._vc.AutoInput = default;
        Assert.True(LevelRun.RunUntil(g, () => gm._vc.SpeedKmh < 2f, 30), "never reached the wall");
        g.Step(60);
        Assert.False(detached, $"detached at {at} km/h");
        Assert.True(gm.trailerModule.IsCoupled);
    }

    /// <summary>The rig straight in front of the wall at the land's north edge, with room for a run-up.</summary>
    private static void RunUpToTheWall(GameWorld g, GameManager gm, float distance)
    {
        float edge = Quillmoor.Game.Content.Landscape.Load().Ground.Size * 0.5f;
        var truck = gm.activeVehicle!;
        truck.Position = new Vector3(0f, 0f, edge - distance);
        truck.Rotation = Quaternion.Identity;
        var trailer = gm.activeTrailer!;
        trailer.Rotation = Quaternion.Identity;
        trailer.Position = truck.Position - Vector3.UnitZ * 7f;
        g.Step(30);
    }
}
