/*
 * Plays the level at index 1 and its neighbours frame by frame to check the overlay that puts the
 * truck to sleep until the map is opened. Each test opens its own run, then reads the overlay, the
 * truck's sleep flag and the stored Tutorial key. On level 1 that key decides whether the overlay
 * comes, so the save handed to LevelRun.Open sets the case.
 */
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Gameplay;

public class MapTutorialTests
{
    [Fact]
    public void OnTheSecondLevelTheTruckWaitsAfterASecondUntilTheMapIsOpenedOnceForGood()
    {
        using var g = LevelRun.Open(1);
        var ui = LevelRun.Ui;
        var gm = LevelRun.Gm;
        // Forty frames stop short of the delay and the thirty after them pass it, so the two
        // rounds of checks bracket the moment the overlay appears.
        g.Step(40);
        Assert.False(ui.tutorialLayer!.ActiveSelf);
        Assert.False(gm._vc!.IsSleeping);
        g.Step(30);
        Assert.True(ui.tutorialLayer.ActiveSelf);
        Assert.True(gm._vc.IsSleeping);
        // Order 3 lifts the map's canvas over the overlay, which keeps its button in reach of the
        // click below; opening the map drops it back to 1.
        Assert.Equal(3, ui.MapCanvas!.SortingOrder);

        // The player opens the map with its button, above the overlay, and closes it again.
        Assert.Equal(0, g.Script("click MapButton").Code);
        Assert.False(ui.tutorialLayer.ActiveSelf);
        Assert.Equal(1, ui.MapCanvas.SortingOrder);
        Assert.Equal(1, Prefs.GetInt("Tutorial"));
        Assert.True(gm.mapEnv!.ActiveSelf);
        Assert.Equal(0, g.Script("click CloseMap").Code);
        Assert.False(gm._vc.IsSleeping);
        g.Host.Input.SetKey(Key.W, true);
        g.Step(120);
        Assert.True(gm._vc.SpeedKmh > 5f, $"speed {gm._vc.SpeedKmh}");
        Assert.False(ui.tutorialLayer.ActiveSelf);
    }

    [Fact]
    public void WithTheTutorialDoneTheSecondLevelDrivesAtOnce()
    {
        using var g = LevelRun.Open(1, save: s => s.SetInt("Tutorial", 1));
        g.Step(120);
        Assert.False(LevelRun.Ui.tutorialLayer!.ActiveSelf);
        Assert.False(LevelRun.Gm._vc!.IsSleeping);
        Assert.Equal(1, LevelRun.Ui.MapCanvas!.SortingOrder);
    }

    [Fact]
    public void AMapOpenedInTheFirstSecondKeepsTheTruckAsleepUnderIt()
    {
        using var g = LevelRun.Open(1);
        var gm = LevelRun.Gm;
        gm.Map3D();
        // Ninety frames outlast the 70 by which the first test sees the overlay, so its absence
        // here is down to the open map.
        g.Step(90);
        Assert.True(gm.mapEnv!.ActiveSelf);
        Assert.True(gm._vc!.IsSleeping);
        Assert.False(LevelRun.Ui.tutorialLayer!.ActiveSelf);
        gm.Map3D();
        Assert.False(gm._vc.IsSleeping);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void OtherLevelsHaveNoTutorial(int level)
    {
        using var g = LevelRun.Open(level);
        g.Step(120);
        Assert.False(LevelRun.Ui.tutorialLayer!.ActiveSelf);
        Assert.False(Prefs.HasKey("Tutorial"));
        Assert.False(LevelRun.Gm._vc!.IsSleeping);
    }
}
