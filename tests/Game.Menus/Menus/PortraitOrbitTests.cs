/*
 * Checks which drags reach the portrait's orbit component and what they may change. Each test
 * opens the menu through MenuWorld, notes where the camera is, and sends a press and a run of
 * moves through Drag. The pointer stays down until the test calls Release, so asserts between the
 * two see the drag still going on.
 */
using System.Numerics;
using Quillmoor.Game.Menus.Character;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Menus;

/// <summary>The driver's picture on the main menu: a drag that starts on it swings its camera round the driver.</summary>
public class PortraitOrbitTests
{
    private static void Drag(GameWorld g, Vector2 canvasFrom, Vector2 pixels)
    {
        GarageWorld.Press(g, canvasFrom);
        // The movement is split into six equal moves, so (-120, 40) arrives as about (-20, 6.67)
        // each time.
        for (int i = 0; i < 6; i++) GarageWorld.Move(g, pixels / 6f);
    }

    [Fact]
    public void ADragOnThePictureOrbitsTheCameraAtItsDistanceAndLooksAtTheDriver()
    {
        using var g = MenuWorld.Open();
        var portrait = Objects.FindComponent<DriverPortrait>()!;
        var orbit = portrait.orbit!;
        var eye = orbit.cam!.Owner;
        var start = eye.Position;
        var turn = portrait.model!.Rotation;
        Assert.Equal(orbit.distanceToTarget, Vector3.Distance(start, orbit.targetPos), 0.01f);

        Drag(g, portrait.Owner.GetComponent<UiRect>()!.Bounds.Center, new Vector2(-120f, 40f));
        Assert.True(orbit.Enabled);
        var moved = eye.Position;
        Assert.True(Vector3.Distance(moved, start) > 0.5f, $"the camera stayed at {moved}");
        // The same distance as before the drag proves a swing round the target, not a zoom or a
        // slide.
        Assert.Equal(orbit.distanceToTarget, Vector3.Distance(moved, orbit.targetPos), 0.01f);
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Normalize(orbit.targetPos - moved)) > 0.999f, "the camera looks away from the driver");
        // Only the camera may move; the driver model keeps the rotation read before the press.
        Assert.Equal(turn, portrait.model.Rotation);
        GarageWorld.Release(g);
        Assert.False(orbit.Enabled);
        Assert.Equal(moved, eye.Position);
    }

    [Fact]
    public void ADragElsewhereOnTheMenuLeavesThePictureAlone()
    {
        using var g = MenuWorld.Open();
        var portrait = Objects.FindComponent<DriverPortrait>()!;
        var eye = portrait.orbit!.cam!.Owner;
        var start = eye.Position;
        Drag(g, new Vector2(300f, 420f), new Vector2(200f, -60f));
        Assert.Equal(start, eye.Position);
        Assert.False(portrait.orbit.Enabled);
        GarageWorld.Release(g);
    }
}
