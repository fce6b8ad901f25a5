/*
 * Plays the levels' cut-scenes and checks their timing, what they show and hide, and the state
 * they hand back. CutSceneRun.Play takes the trigger lock, stops the truck, starts the scene and
 * returns the game time. CutSceneRun.Until then steps the world to a condition and returns the
 * time since that start, so successive results in a test are all measured from the beginning of
 * the scene and not from each other. Afterwards either the level is complete or the truck is awake
 * with the lock released.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

public class CutSceneTests
{
    /// <summary>One frame of the headless clock, and a little for the waits' rounding.</summary>
    private const double Frame = 1.0 / 60 + 1e-3;

    /// <summary>
    /// The caller's save action runs last, so it can override the two values set here.
    /// </summary>
    private static GameWorld Open(int level, int truck = 0, Action<IPrefsStore>? save = null) => LevelRun.Open(level, truck, s =>
    {
        s.SetInt("Level", 16);
        s.SetInt("Tutorial", 1);
        save?.Invoke(s);
    });

    [Fact]
    public void EverySpotOfEveryLevelHasACutSceneThatRunsIt()
    {
        using var g = Open(0);
        var triggers = new List<CutSceneTrigger>();
        foreach (var level in LevelRun.Gm.allLevels) level.GetComponentsInChildren(triggers, includeInactive: true);
        Assert.Equal(6, triggers.Count);
        foreach (var t in triggers)
        {
            var cut = t.cutScene;
            Assert.NotNull(cut);
            // A scene must start switched off, since the spot plays it by switching it on.
            Assert.False(cut.ActiveSelf);
            // Any one of these four components is enough to make the scene do something; a scene
            // object with none of them would leave the player waiting at the spot.
            bool runs = cut.GetComponent<TrailerAttach>() != null || cut.GetComponent<CargoPickUp>() != null
                || cut.GetComponent<ExtensionCutScene>() != null || cut.GetComponent<StoryCutScene>() != null;
            Assert.True(runs, t.Owner.Path + " plays a cut-scene that does nothing");
        }
        Assert.NotNull(LevelRun.Gm.foundCutScene);
        Assert.NotNull(LevelRun.Gm.serviceCutScene);
        Assert.NotNull(LevelRun.Gm.fadeImage);
    }

    [Fact]
    public void HitchingThatEndsTheLevelPutsTheTruckAtTheTrailerAndCompletesAfterTwoPointFourSeconds()
    {
        using var g = Open(15);
        var fade = LevelRun.Gm.fadeImage!;
        var spot = CutSceneRun.Spot("TrailerAttach").Owner;
        double start = CutSceneRun.Play(g, "TrailerAttach");
        // The fade comes up in the frame after the start, so one step is needed before it can be
        // seen.
        g.Step();
        Assert.True(fade.ActiveSelf);
        double faded = CutSceneRun.Until(g, start, () => !fade.ActiveSelf);
        Assert.InRange(faded, 0.9 - Frame, 0.9 + Frame);
        Assert.False(spot.ActiveSelf);
        Assert.False(LevelRun.Gm.mobileControls!.ActiveSelf);
        var trailer = LevelRun.Gm.activeTrailer!;
        var hitch = LevelRun.Gm.trailerModule!.HitchWorld;
        var kingpin = trailer.GetComponent<TrailerBody>()!.KingpinWorld;
        // Only the distance on the ground counts, so a height difference between hitch and kingpin
        // does not matter; within 0.6 m the truck stands at the trailer.
        Assert.True(new Vector2(hitch.X - kingpin.X, hitch.Z - kingpin.Z).Length() < 0.6f, $"hitch {hitch}, kingpin {kingpin}");
        Assert.False(UIManager.isLevelComplete);
        double done = CutSceneRun.Until(g, start, () => UIManager.isLevelComplete);
        // The 2.4 s include the 0.9 s of the fade, leaving 1.5 s between the trailer's appearance
        // and the end of the level.
        Assert.InRange(done, 2.4 - Frame, 2.4 + Frame);
        Assert.True(LevelRun.Gm._vc!.IsSleeping);
    }

    [Fact]
    public void HitchingThatGoesOnWakesTheTruckAfterNineTenthsOfASecondAndTheTrailerCouples()
    {
        using var g = Open(8);
        double start = CutSceneRun.Play(g, "TrailerAttach");
        var vc = LevelRun.Gm._vc!;
        double woke = CutSceneRun.Until(g, start, () => !vc.IsSleeping);
        Assert.InRange(woke, 0.9 - Frame, 0.9 + Frame);
        // The lock must be free once the truck wakes, or later spots on the road could not start.
        Assert.False(VehicleCollisionHandler.isTriggered);
        // Coupling is not part of the wake-up itself; the test allows three frames for it.
        g.Step(3);
        Assert.True(LevelRun.Gm.trailerModule!.IsCoupled);
        Assert.True(LevelRun.Gm.mobileControls!.ActiveSelf);
        Assert.False(UIManager.isLevelComplete);
        // Rerun through its binding: the sequence plays again from the start.
        vc.Sleep();
        CutSceneRun.Spot("TrailerAttach").cutScene!.GetComponent<TrailerAttach>()!.StartFading();
        g.Step();
        Assert.True(LevelRun.Gm.fadeImage!.ActiveSelf);
    }

    [Fact]
    public void LoadingTheGravelCompletesAfterTwoPointFourSecondsWithTheLoadOnTheTruck()
    {
        // The gravel load is looked up under the active truck, so the level is opened with truck
        // 2, which carries one.
        using var g = Open(9, truck: 2);
        var truck = LevelRun.Gm.activeVehicle!;
        var gravel = truck.FindDeep("GravelLoad")!;
        var heap = Objects.Find("Levels/Level10/GravelHeap")!;
        Assert.True(heap.ActiveInHierarchy);
        Assert.False(gravel.ActiveSelf);
        double start = CutSceneRun.Play(g, "CombinedTruck");
        // One second in, the swap must be done: the heap has gone from the ground and the load
        // lies on the truck, well before the level completes.
        g.Step(60);
        Assert.False(heap.ActiveSelf);
        Assert.True(gravel.ActiveSelf);
        double done = CutSceneRun.Until(g, start, () => UIManager.isLevelComplete);
        Assert.InRange(done, 2.4 - Frame, 2.4 + Frame);
        Assert.False(LevelRun.Gm.fadeImage!.ActiveSelf);
    }

    [Fact]
    public void TheDriveInSceneHidesTruckAndHudForItsLengthAndTakesTwelveSeconds()
    {
        using var g = Open(10, truck: 2);
        var gm = LevelRun.Gm;
        var cut = CutSceneRun.Spot("Trailer").cutScene!;
        var ext = cut.GetComponent<ExtensionCutScene>()!;
        double start = CutSceneRun.Play(g, "Trailer");
        // Stepping past 5 s reaches the middle of the scene, where the truck, trailer and both
        // canvases must be hidden together.
        CutSceneRun.Until(g, start, () => g.Host.World.Clock.GameTime - start > 5);
        Assert.False(gm.activeVehicle!.ActiveSelf);
        Assert.False(gm.demoCanvas!.ActiveSelf);
        Assert.False(gm.mobileControls!.ActiveSelf);
        Assert.False(gm.activeTrailer!.ActiveSelf);
        Assert.True(ext.cutScene!.ActiveInHierarchy);
        Assert.False(gm.fadeImage!.ActiveSelf);
        // The level completes 0.75 s before the scene object goes off at 12 s, so truck and HUD
        // have to be back by the earlier moment.
        double done = CutSceneRun.Until(g, start, () => UIManager.isLevelComplete);
        Assert.InRange(done, 11.25 - Frame, 11.25 + Frame);
        Assert.True(gm.activeVehicle.ActiveSelf);
        Assert.True(gm.demoCanvas.ActiveSelf);
        Assert.True(Vector3.Distance(ext.vehNewPos!.Position, gm.activeVehicle.Position) < 0.5f);
        double over = CutSceneRun.Until(g, start, () => !cut.ActiveSelf);
        Assert.InRange(over, 12 - Frame, 12 + Frame);
        Assert.False(gm.fadeImage.ActiveSelf);
        // The fresh save's 250 coins plus 250 times level number 11 make 3000, so the reward was
        // paid once.
        Assert.Equal(250 + 250 * 11, LevelRun.Money);
    }

    [Fact]
    public void FindingTheSecondTruckShowsItAndGivesTheDriveBack()
    {
        using var g = Open(2);
        var gm = LevelRun.Gm;
        double start = CutSceneRun.Play(g, "NewTruck");
        g.Step(30);
        Assert.True(gm.foundCutScene!.ActiveSelf);
        Assert.False(gm.mobileControls!.ActiveSelf);
        var vc = gm._vc!;
        double woke = CutSceneRun.Until(g, start, () => !vc.IsSleeping);
        // The bounds are wider than one frame here: waking is accepted from 5.9 to 6.2 s.
        Assert.InRange(woke, 5.9, 6.2);
        Assert.False(gm.foundCutScene.ActiveSelf);
        Assert.False(gm.fadeImage!.ActiveSelf);
        Assert.True(gm.mobileControls.ActiveSelf);
        Assert.True(gm.demoCanvas!.ActiveSelf);
        Assert.False(VehicleCollisionHandler.isTriggered);
        Assert.False(UIManager.isLevelComplete);
    }

    [Fact]
    public void ServicingTheSecondTruckBringsItBackCleanAndCompletesTheLevel()
    {
        using var g = Open(3, truck: 1);
        var gm = LevelRun.Gm;
        // The key must be missing beforehand, or the 100 checked at the end would not prove that
        // the service wrote it.
        Assert.False(Prefs.HasKey("Howo371HP"));
        // The truck is hidden before the scene starts, and the scene has to switch it on again by
        // the time the level completes.
        double start = CutSceneRun.Play(g, "RepairFinish", hideTruck: true);
        var cut = gm.serviceCutScene!;
        var lift = cut.FindDeep("Lift")!;
        // At 3.5 s the lift is up with the dirty truck still showing; by 5 s the clean one is out.
        // The two samples fix the order without tying the test to the exact frame of the swap.
        CutSceneRun.Until(g, start, () => g.Host.World.Clock.GameTime - start > 3.5);
        Assert.True(lift.LocalPosition.Y > 1.5f);
        Assert.True(cut.FindDeep("DirtyTruck")!.ActiveSelf);
        CutSceneRun.Until(g, start, () => g.Host.World.Clock.GameTime - start > 5);
        Assert.True(cut.FindDeep("CleanTruck")!.ActiveSelf);
        double done = CutSceneRun.Until(g, start, () => UIManager.isLevelComplete);
        Assert.InRange(done, 7.9, 8.2);
        Assert.Equal(100, Prefs.GetInt("Howo371HP"));
        Assert.True(gm.activeVehicle!.ActiveSelf);
        Assert.False(cut.ActiveSelf);
        Assert.True(gm.mobileControls!.ActiveSelf);
    }
}
