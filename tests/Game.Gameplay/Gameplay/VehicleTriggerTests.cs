/*
 * Drives the truck into tagged volumes of a level and checks what each does to the collision lock,
 * the money, the panels and the save. A test opens a level with LevelRun.Open, takes a volume from
 * Place, Volume or the level's own checkpoints, then moves the truck in with Touch and out with
 * Away. Results are read from static state: isTriggered, isLevelComplete, isLevelFailed and
 * LevelRun's Gm and Ui. That state belongs to the level opened last, so Open has to come before
 * any of it is read or set.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using static Quillmoor.Game.Tests.Gameplay.TriggerRun;

namespace Quillmoor.Game.Tests.Gameplay;

public class VehicleTriggerTests
{
    /// <summary>
    /// Leaving a Finish does not release isTriggered, so the second entry meets a held lock; that
    /// is what keeps the payment and the Completed event from repeating.
    /// </summary>
    [Fact]
    public void TouchingTheFinishTwicePaysOnceAndKeepsTheLock()
    {
        using var g = LevelRun.Open(0);
        var finish = Place("Finish");
        Touch(g, finish);
        Away(g);
        Touch(g, finish);
        Assert.True(UIManager.isLevelComplete);
        Assert.True(VehicleCollisionHandler.isTriggered);
        Assert.True(LevelRun.Gm._vc!.IsSleeping);
        Assert.Equal(250 + 250, LevelRun.Money);
        Assert.Single(LevelRun.Progression(), e => e.Contains("Completed"));
    }

    [Fact]
    public void WaterAfterAReviveFailsAgainAndShowsTheFinalPanel()
    {
        using var g = LevelRun.Open(0);
        var water = Volume("Water");
        Touch(g, water);
        Assert.True(UIManager.isLevelFailed);
        Assert.True(LevelRun.Ui.revivePnl!.ActiveSelf);
        Assert.Equal("Into The Water.\nBetter Luck Next Time.", LevelRun.Ui.failReason!.Text);

        // The respawn has to clear both flags, or the second Touch would meet a held lock and do
        // nothing.
        LevelRun.Gm.RewardedVideoRespawn();
        g.Step(2);
        Assert.False(VehicleCollisionHandler.isTriggered);
        Assert.False(UIManager.isLevelFailed);
        Touch(g, water);
        // The revive offer was used up by the first failure, so this entry goes straight to the
        // final panel.
        Assert.True(LevelRun.Ui.failPnl!.ActiveSelf);
        Assert.False(LevelRun.Ui.revivePnl!.ActiveSelf);
        g.Step();
        // Levels are reported one higher than their index: Open(0) appears as Level_1.
        Assert.Contains("{\"Progression\":{\"Level_1\":{\"Failed\":\"IntoTheWater\"}}}", LevelRun.Progression());
    }

    /// <summary>
    /// Payment and reporting follow different rules. Every checkpoint pays 10, but its name is
    /// reported only if it is a number that was not reported before: 7 and 7 give one event, A
    /// gives none, A and 2 give just the 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { "7", "7" }, new[] { "7" })]
    [InlineData(new[] { "A" }, new string[0])]
    [InlineData(new[] { "A", "2" }, new[] { "2" })]
    public void ACheckpointPaysOnceVanishesAndReportsANewNumber(string[] names, string[] reported)
    {
        using var g = LevelRun.Open(1, save: s => s.SetInt("Level", 1));
        // The list is taken before the first touch, because a collected checkpoint is destroyed
        // and a later search would no longer line up with the names.
        var checkpoints = Objects.FindComponents<RespawnHandler>().Select(h => h.Owner).ToList();
        Assert.True(checkpoints.Count >= names.Length);
        int before = LevelRun.Money;
        for (int i = 0; i < names.Length; i++)
        {
            var cp = checkpoints[i];
            cp.Name = names[i];
            var handler = cp.GetComponent<RespawnHandler>()!;
            // The poses hang outside the checkpoint, so destroying it does not take them along;
            // the handler has to remove them itself.
            Assert.Null(handler.cabinPos!.Parent);
            Assert.Null(handler.trailerPos!.Parent);
            // Read before the touch, since cabinPos is destroyed with the checkpoint while the
            // game manager must keep its position for a respawn.
            var cabin = handler.cabinPos.Position;
            Touch(g, cp);
            Away(g);
            Assert.True(cp.IsDestroyed && handler.cabinPos.IsDestroyed, "a collected checkpoint disappears with its poses");
            Assert.Equal(cabin, LevelRun.Gm.cabinRespawnPos!.Position);
        }
        Assert.Equal(before + 10 * names.Length, LevelRun.Money);
        Assert.True(LevelRun.Ui.coin!.Owner.ActiveSelf, "the coin icon flashes");
        Assert.NotNull(Objects.FindComponent<CollectBurst>());
        g.Step();
        var events = LevelRun.Progression().Where(e => e.Contains("Checkpoint")).ToList();
        Assert.Equal(reported.Select(n => "{\"Progression\":{\"Level_2\":{\"Checkpoint\":\"" + n + "\"}}}"), events);
        // Nothing else is triggered here: the icon and the burst have to end by themselves within
        // these 120 frames.
        g.Step(120);
        Assert.False(LevelRun.Ui.coin!.Owner.ActiveSelf);
        Assert.Null(Objects.FindComponent<CollectBurst>());
    }

    /// <summary>
    /// The mere presence of the Howo371HP key marks the second truck as known. Without it the spot
    /// plays the cut-scene, puts the truck to sleep and takes the lock; with it the spot only
    /// switches itself off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheStarterTruckFindsTheSecondTruckOnlyWhileItIsUnknown(bool known, bool plays)
    {
        using var g = LevelRun.Open(2, save: s =>
        {
            s.SetInt("Level", 2);
            if (known) s.SetInt("Howo371HP", 100);
        });
        var spot = Place("NewTruck");
        var cut = spot.GetComponent<CutSceneTrigger>()!.cutScene!;
        Touch(g, spot);
        Assert.False(spot.ActiveSelf);
        Assert.Equal(plays, cut.ActiveSelf);
        Assert.Equal(plays, LevelRun.Gm._vc!.IsSleeping);
        Assert.Equal(plays, VehicleCollisionHandler.isTriggered);
        if (!plays) return;
        // Called by hand in place of the cut-scene's end; it must give back both the lock and the
        // moving truck, or the player would be stuck.
        LevelRun.Gm.OnNewTruckFoundEnd();
        Assert.False(VehicleCollisionHandler.isTriggered);
        Assert.False(LevelRun.Gm._vc!.IsSleeping);
    }

    /// <summary>
    /// Only truck 1 without the Howo371HP key is sent to service. Truck 1 with the key, and truck 2
    /// without it, complete the level on entry.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void TheSecondTruckGoesInForItsServiceAtTheRepairShopAndOthersFinish(int truck, bool serviced, bool service)
    {
        using var g = LevelRun.Open(3, truck, s =>
        {
            s.SetInt("Level", 3);
            if (serviced) s.SetInt("Howo371HP", 100);
        });
        Assert.Equal(truck, VehicleCollisionHandler.currTruck);
        Assert.Equal(4, VehicleCollisionHandler.currLvl);
        var shop = Place("RepairFinish");
        var cut = shop.GetComponent<CutSceneTrigger>()!.cutScene!;
        Touch(g, shop);
        Assert.False(shop.ActiveSelf);
        Assert.Equal(service, cut.ActiveSelf);
        Assert.Equal(service, !LevelRun.Gm.activeVehicle!.ActiveSelf);
        Assert.Equal(!service, UIManager.isLevelComplete);
        // The key is written when the service starts, not when it ends: in the first case it is
        // missing at the start and present here, while truck 2 leaves it missing.
        Assert.Equal(serviced || service, Prefs.HasKey("Howo371HP"));
        if (!service) return;
        // With a service the level completes only now, and the vehicle hidden during the cut-scene
        // must come back.
        LevelRun.Gm.OnTruckServiceEnd();
        Assert.True(UIManager.isLevelComplete);
        Assert.True(LevelRun.Gm.activeVehicle!.ActiveSelf);
    }

    [Theory]
    [InlineData("Trailer", false)]
    [InlineData("CombinedTruck", false)]
    [InlineData("NewTruck", false)]
    [InlineData("Smoke", false)]
    [InlineData("Finish", true)]
    [InlineData("TrailerAttach", true)]
    [InlineData("Water", true)]
    [InlineData("Respawn", true)]
    public void LeavingSomeVolumesReleasesTheLock(string tag, bool kept)
    {
        // (A fuel station switches itself off as the truck enters, so it is never left while it is there.)
        using var g = LevelRun.Open(0);
        var place = Volume(tag);
        // Taking the lock by hand stops the volume's own effect on entry, so the last check sees
        // only what leaving does. A releasing volume frees the lock even though it did not take
        // it.
        VehicleCollisionHandler.isTriggered = true;
        Touch(g, place);
        Assert.True(VehicleCollisionHandler.isTriggered);
        Assert.False(UIManager.isLevelComplete || UIManager.isLevelFailed, "a held lock keeps finish, water and cut-scenes back");
        Away(g);
        Assert.Equal(kept, VehicleCollisionHandler.isTriggered);
    }

    /// <summary>
    /// The two lists act at different moments: objects in enable go on at entry and stay on,
    /// objects in disable are left alone at entry and go off at exit.
    /// </summary>
    [Fact]
    public void ScenerySwitchesOnEnteringAndOffLeaving()
    {
        using var g = LevelRun.Open(0);
        var volume = Volume("Untagged");
        var lamp = new SceneObject("Lamp");
        lamp.SetActive(false);
        var fence = new SceneObject("Fence");
        var env = volume.AddComponent<EnvironmentTriggers>();
        env.enable = [lamp];
        env.disable = [fence];
        Touch(g, volume);
        Assert.True(lamp.ActiveSelf);
        Assert.True(fence.ActiveSelf);
        Away(g);
        Assert.False(fence.ActiveSelf);
        Assert.True(lamp.ActiveSelf);
    }
}
