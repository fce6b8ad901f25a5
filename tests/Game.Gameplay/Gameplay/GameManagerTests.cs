/*
 * Checks how GameManager treats the truck in an opened level: which truck a level accepts, where
 * it is placed, how respawns spend tries and renew the cargo, and how the map freezes and releases
 * the drive. Each test opens its own world with LevelRun.Open, calls the manager directly, and
 * reads the result from the scene and from static fields of GameManager and GameConstants. Passing
 * start: false stops at the intro, which is enough for the tests of truck choice.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.MapCamera;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

public class GameManagerTests
{
    /// <summary>
    /// The rows read truck, level, expected. On levels 1 and 2 the result is truck 0 whatever was
    /// picked; on levels 3 and 5 truck 0 becomes 1. Truck 4 is kept on level 3, and -1 passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 5, 1)]
    [InlineData(0, 3, 1)]
    [InlineData(4, 3, 4)]
    [InlineData(-1, 5, -1)]
    public void TheFirstLevelsAreDrivenWithTheStarterTruckAndLaterOnesNeverAre(int truck, int level, int expected)
    {
        using var g = LevelRun.Open(0, start: false);
        // The choice is held in two static fields, and CheckLevelVehicle has to leave them equal,
        // so both are set here and both are checked.
        GameConstants.slctdTruck = truck;
        GameManager.slctdVehicle = truck;
        LevelRun.Gm.CheckLevelVehicle(truck, level);
        Assert.Equal(expected, GameConstants.slctdTruck);
        Assert.Equal(expected, GameManager.slctdVehicle);
    }

    [Fact]
    public void TheChosenTruckIsCorrectedBeforeItIsPlacedAtTheSpawnPoint()
    {
        using var g = LevelRun.Open(5, truck: 0, start: false);
        Assert.Equal(1, GameConstants.slctdTruck);
        // The index alone could be corrected too late. Comparing the objects shows that vehicle 1
        // was activated and placed, and that vehicle 0 was not left standing in the scene.
        Assert.Same(LevelRun.Gm.allVehicles[1], LevelRun.Gm.activeVehicle);
        Assert.False(LevelRun.Gm.allVehicles[0].ActiveSelf);
        Assert.Equal(LevelRun.Gm.spawnPoints[5].Position, LevelRun.Gm.activeVehicle!.Position);
        Assert.Equal([LevelRun.Gm._vc!], LevelRun.Gm.vehicleChange!.Vehicles);
    }

    [Fact]
    public void WithEffectsOffTheTrucksSoundsStaySilentForTheWholeLevel()
    {
        using var g = LevelRun.Open(0, save: s =>
        {
            s.SetString("FirstTime", "False");
            s.SetString("Sound", "OFF");
        });
        var sounds = LevelRun.Gm.activeVehicle!.GetComponent<VehicleSoundManager>()!;
        // The level opened with the sound saved as OFF, and this call turns the setting on. The
        // volumes below must still be zero, so a change during the level does not reach the truck.
        SettingHandler.Instance.ChangeSoundSetting();
        g.Step(5);
        Assert.True(SettingHandler.Instance.isOnSound);
        Assert.Equal(0f, sounds.MasterVolume);
        Assert.All(new[] { sounds.EngineStart, sounds.EngineFan, sounds.BrakeHiss, sounds.Blinker, sounds.ReverseBeep }, s => Assert.Equal(0f, s.BaseVolume));
        // Unlike the five sounds above, the engine keeps its base volume, so only the zero
        // MasterVolume stands for its silence.
        Assert.Equal(0.8f, sounds.Engine.BaseVolume);
    }

    [Fact]
    public void ThreeRespawnsThenTheButtonGreysAndAReviveStillRespawns()
    {
        using var g = LevelRun.Open(0);
        var gm = LevelRun.Gm;
        var truck = gm.activeVehicle!;
        var spawn = gm.cabinRespawnPos!.Position;
        for (int i = 0; i < 3; i++)
        {
            // The truck is moved 30 units off first, so a respawn that did nothing would fail the
            // position check. The tries left then read 2, 1 and 0.
            truck.Position = spawn + new Vector3(30f, 0f, 0f);
            gm.Respawn();
            Assert.Equal(spawn, truck.Position);
            Assert.Equal(2 - i, GameManager.respawnTries);
        }
        Assert.False(LevelRun.Ui.respawn!.Interactable);
        // With no tries left the call must do nothing: the truck stays where it was put and the
        // count stays at 0 instead of going to -1.
        truck.Position = spawn + new Vector3(30f, 0f, 0f);
        gm.Respawn();
        Assert.Equal(spawn + new Vector3(30f, 0f, 0f), truck.Position);
        Assert.Equal(0, GameManager.respawnTries);
        Assert.All(LevelRun.Ui.triesLeft, p => Assert.Same(LevelRun.Ui.deactive, p.Sprite));

        // The rewarded respawn works with no tries left and does not give any back. Its flag must
        // be down again afterwards.
        gm.RewardedVideoRespawn();
        Assert.Equal(spawn, truck.Position);
        Assert.Equal(0, GameManager.respawnTries);
        Assert.False(gm.isRewardedRespawn);
        Assert.False(gm._vc!.IsSleeping);
    }

    [Fact]
    public void TheMapFreezesTheTruckAndRecentresAboveItAtTheClosestZoom()
    {
        using var g = LevelRun.Open(0);
        var gm = LevelRun.Gm;
        gm.Map3D();
        Assert.True(gm.mapEnv!.ActiveSelf);
        Assert.False(gm.demoCanvas!.ActiveSelf);
        Assert.False(gm.miniMapPanel!.ActiveInHierarchy);
        Assert.False(gm.indicatorPanel!.ActiveInHierarchy);
        Assert.True(gm._vc!.IsSleeping);
        var zoom = gm.mapCam!.GetComponent<ZoomCamera>()!;
        Assert.Same(zoom, gm.leanCam);
        // Zoom and camera start away from the expected result, so recentring has something to
        // change. It takes X and Z from the truck but keeps the camera's height of 700.
        zoom.SetZoom(zoom.MaxZoom);
        gm.mapCam.Owner.Position = new Vector3(5f, 700f, 5f);
        gm.RecenterMapCam();
        var p = gm.activeVehicle!.Position;
        Assert.Equal(new Vector3(p.X, 700f, p.Z), gm.mapCam.Owner.Position);
        Assert.Equal(zoom.MinZoom, zoom.Zoom);
        Assert.Equal(zoom.MinZoom, gm.mapCam.OrthographicSize);
        // The same call closes the map again, and it has to wake the truck and bring back the HUD
        // parts it hid.
        gm.Map3D();
        Assert.False(gm.mapEnv.ActiveSelf);
        Assert.True(gm.mobileControls!.ActiveSelf);
        Assert.True(gm.miniMapPanel.ActiveInHierarchy);
        Assert.True(gm.indicatorPanel.ActiveInHierarchy);
        Assert.False(gm._vc.IsSleeping);
    }

    [Fact]
    public void OpeningTheMapOnTheSecondLevelFinishesItsTutorial()
    {
        using var g = LevelRun.Open(1);
        g.Step(70);
        Assert.True(LevelRun.Ui.tutorialLayer!.ActiveSelf);
        Assert.True(LevelRun.Gm._vc!.IsSleeping);
        LevelRun.Gm.Map3D();
        Assert.False(LevelRun.Ui.tutorialLayer.ActiveSelf);
        Assert.Equal(1, Platform.Storage.Prefs.GetInt("Tutorial"));
    }

    [Fact]
    public void ARespawnOnATrailerLevelLeavesOneFreshCargoCopy()
    {
        using var g = LevelRun.Open(4);
        // Destroyed objects are left out of the count, so an old copy that is still listed does
        // not count as a second one.
        int Copies() => SceneFlow.Active.Roots.Count(r => r.Name == "TimberStack" && !r.IsDestroyed);
        Assert.Equal(1, Copies());
        var first = SceneFlow.Active.Find("TimberStack");
        LevelRun.Gm.Respawn();
        g.Step();
        Assert.Equal(1, Copies());
        // The count would also be 1 if the respawn had kept the old stack; only comparing the
        // objects shows that it was replaced.
        Assert.NotSame(first, SceneFlow.Active.Find("TimberStack"));
        Assert.True(LevelRun.Gm.trailerModule!.IsCoupled);
    }
}
