using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>A truck the level holds (the map tutorial, a cut-scene) stays where it is whichever way the player pauses and resumes.</summary>
public class HeldTruckTests
{
    public static TheoryData<string, string[]> Ways => new()
    {
        { "tutorial", ["key-tap Escape", "frames 2", "key-tap Escape"] },
        // The cut-scene hides the HUD and its pause button; only the tutorial leaves it to click.
        { "tutorial", ["click PauseButton", "frames 2", "click ResumeButton"] },
        { "found", ["key-tap Escape", "frames 2", "key-tap Escape"] },
        { "found", ["key-tap M", "frames 2", "key-tap M"] },
        { "found", ["key-tap M", "frames 2", "key-tap Escape"] },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void PausingAndResumingLeavesAHeldTruckStanding(string hold, string[] way)
    {
        using var g = hold == "tutorial" ? LevelRun.Open(1) : LevelRun.Open(2, save: s => s.SetInt("Tutorial", 1));
        var gm = LevelRun.Gm;
        if (hold == "tutorial")
        {
            g.Step(70);
            Assert.True(LevelRun.Ui.tutorialLayer!.ActiveSelf);
        }
        else
        {
            // The truck drives into the shed's spot: the truck-found scene plays.
            var spot = CutSceneRun.Spot("NewTruck").Owner;
            Assert.Equal(0, g.Script($"teleport {F(spot.Position.X)} {F(spot.Position.Z)} 0").Code);
            g.Step(5);
            Assert.True(gm.foundCutScene!.ActiveSelf);
        }
        var (code, output) = g.Script([.. way, "key-hold Up 2"]);
        Assert.True(code == 0, output);
        Assert.True(gm._vc!.IsSleeping);
        Assert.Equal(0f, gm._vc.SpeedKmh);
        Assert.True(gm.IsTruckHeld);
        if (hold == "found")
        {
            // The scene ends and gives the drive back.
            Assert.True(LevelRun.RunUntil(g, () => !gm.foundCutScene!.ActiveSelf, 8));
            Assert.False(gm.IsTruckHeld);
            g.Host.Input.SetKey(Platform.Input.Key.Up, true);
            g.Step(120);
            Assert.True(gm._vc.SpeedKmh > 5f, $"speed {gm._vc.SpeedKmh}");
        }
    }

    private static string F(float v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
