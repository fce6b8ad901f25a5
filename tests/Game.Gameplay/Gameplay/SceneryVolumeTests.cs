/*
 * Checks the lamps that a volume near the arrival switches as the truck is moved in and out of it,
 * and the pause panel's skip button, which depends on the stored DevMode key.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Gameplay;

public class SceneryVolumeTests
{
    [Fact]
    public void DrivingIntoTheLastStretchLightsItsLampsAndLeavingPutsThemOut()
    {
        using var g = LevelRun.Open(0);
        var volume = LevelRun.Gm.allLevels[0].Find("ArrivalVolume")!;
        var lamps = volume.Find("ArrivalLamps")!;
        Assert.False(lamps.ActiveSelf);
        var truck = LevelRun.Gm.activeVehicle!;
        // Forty units short of the volume's centre, facing its way, already counts as inside; the
        // 200 units used below are out of its reach.
        truck.Position = volume.Position - volume.Forward * 40f;
        truck.Rotation = volume.Rotation;
        g.Step(5);
        Assert.True(lamps.ActiveSelf);
        truck.Position = volume.Position - volume.Forward * 200f;
        g.Step(5);
        Assert.False(lamps.ActiveSelf);
    }

    [Fact]
    public void InDeveloperModeThePausePanelSkipsTheLevelAndItPays()
    {
        using var g = LevelRun.Open(2, save: s => s.SetInt("DevMode", 1));
        var (code, output) = g.Script("click PauseButton", "frames 2", "click SkipLevelButton", "frames 2",
            "expect UIManager.isLevelComplete True", "expect UIManager.isGamePaused False", "pref-expect Level 1");
        Assert.True(code == 0, output);
        // This is a lower bound of 1000, so a larger payout passes too.
        Assert.True(LevelRun.Money >= 250 + 750);
    }

    [Fact]
    public void WithoutDeveloperModeThereIsNoSkip()
    {
        using var g = LevelRun.Open(2);
        // The second lookup runs only when the first finds nothing, so null means that both
        // missed.
        Assert.Null(Objects.Find("SkipLevelButton") ?? g.Host.World.Scenes.FindObject("SkipLevelButton"));
    }
}
