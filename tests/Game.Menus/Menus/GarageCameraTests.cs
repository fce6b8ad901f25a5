/*
 * Checks the garage's orbit camera and the touch field it holds. Pointer input goes from the host
 * to the field, which reports the movement of each frame, and the camera turns that into yaw (x)
 * and pitch (y) while the pointer is held. Releasing sends the camera back to its rest view, which
 * every truck can replace with its own framing. A drag has to begin with a press on open ground,
 * because movement is followed only from there.
 */
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;
using static Quillmoor.Game.Tests.Menus.GarageWorld;

namespace Quillmoor.Game.Tests.Menus;

public class GarageCameraTests
{
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them: 0.5
    /// gives 60°, doubled to 120°. The absolute value is taken because q and -q are the same
    /// rotation, and the cap at 1 keeps a rounding error from making Acos return NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))))) * 180f / MathF.PI;

    [Theory]
    // Pixels moved in one frame (x right, y down) → change of yaw and pitch at the default speed.
    [InlineData(50f, 0f, 5f, 0f)]
    [InlineData(-50f, 0f, -5f, 0f)]
    [InlineData(0f, 50f, 0f, 5f)]
    public void DraggingTurnsTheCameraByTheSpeedPerHundredUnitsOfAxis(float dx, float dy, float yaw, float pitch)
    {
        using var g = Open();
        var cam = Camera;
        Press(g, OpenGround);
        // Read after the press, so only the movement that follows is measured, whatever yaw and
        // pitch the rest view has.
        float x = cam.x, y = cam.y;
        Move(g, new Vector2(dx, dy));
        Assert.Equal(10f, cam.speed);
        Assert.Equal(yaw, cam.x - x, 3);
        Assert.Equal(pitch, cam.y - y, 3);
    }

    [Fact]
    public void PitchStopsAtTheTruckLimitsWhileDragging()
    {
        using var g = Open();
        var cam = Camera;
        Assert.Equal(new Vector2(0f, 30f), cam.ClampYAxis);
        Press(g, OpenGround);
        // At 0.1° a pixel this asks for 30°, enough to reach the upper limit from any pitch in
        // range; the 600 pixels back ask for 60°, twice the whole range, and must stop at 0.
        Move(g, new Vector2(0f, 300f));
        Assert.Equal(30f, cam.y);
        Move(g, new Vector2(0f, -600f));
        Assert.Equal(0f, cam.y);
    }

    [Fact]
    public void ReleasingGlidesBackToTheRestViewWithoutTheOffset()
    {
        using var g = Open();
        var cam = Camera;
        var rest = cam.initRot;
        float restDistance = cam.initDist;
        Press(g, OpenGround);
        // Adds up to 240 pixels left, about 24° of yaw, which is what clears the 20° threshold
        // below. The frames after it let distance and look-at point settle while the pointer is
        // still held.
        for (int i = 0; i < 20; i++) Move(g, new Vector2(-12f, 6f));
        g.Step(120);
        var target = cam.target!.Position;
        Assert.Equal(cam.zoomDistance, cam.distance, 2);
        Assert.True(Vector3.Distance(target + cam.LookAtOffset, cam.finalLookAt) < 0.01f);
        Assert.True(AngleBetween(rest, cam.Owner.Rotation) > 20f);

        Release(g);
        g.Step(300);
        Assert.True(AngleBetween(rest, cam.Owner.Rotation) < 0.5f, $"{AngleBetween(rest, cam.Owner.Rotation)}° from rest");
        Assert.Equal(restDistance, cam.distance, 2);
        Assert.True(Vector3.Distance(target, cam.finalLookAt) < 0.01f);
        Assert.True(Vector3.Distance(target, cam.Owner.Position) > restDistance - 0.05f);

        // Another truck gives the camera its own framing as the new rest view.
        Current.NextTruck();
        var framing = Current.Trucks[1].GetComponent<VehicleOrbitCamProperties>()!;
        // Checked without stepping a frame: the new framing must be in place as soon as NextTruck
        // returns.
        Assert.Same(framing.target, cam.target);
        Assert.Equal(framing.distance, cam.initDist);
    }

    [Fact]
    public void TheFirstDragRetiresTheGuideForGood()
    {
        using var g = Open();
        Assert.True(Current.GuideAnimObject!.ActiveSelf);
        g.Step(30);
        Assert.False(Prefs.HasKey("Hand360guide"));
        Press(g, OpenGround);
        Assert.Equal(100, Prefs.GetInt("Hand360guide"));
        Assert.False(Current.GuideAnimObject.ActiveSelf);
        Release(g);

        // The stored key outlives the scene, so a reloaded garage must keep the guide hidden from
        // the start.
        g.Load("Garage");
        g.Step();
        Assert.False(Current.GuideAnimObject!.ActiveSelf);
    }

    [Fact]
    public void TheTouchFieldTracksThePointerAndKeepsItsTrackOnASecondPress()
    {
        using var g = Open();
        var field = Camera.touhes!;
        Assert.False(field.Pressed);
        Press(g, OpenGround);
        Assert.True(field.Pressed);
        Move(g, new Vector2(30f, 10f));
        // Screen positions count from the bottom left, as touches do.
        Assert.Equal(new Vector2(30f, -10f), field.TouchDist);
        var old = field.PointerOld;
        // The press was at (960, 300) and the move added (30, 10), giving (990, 310) from the top;
        // flipped on a height of 720 that is 410 from the bottom.
        Assert.Equal(new Vector2(990f, 720f - 310f), old);

        // A second press while the first is held must not restart the track, or the old pointer
        // position would jump to that of the empty event.
        field.OnPointerDown(new PointerEventData());
        Assert.Equal(old, field.PointerOld);
        g.Step();
        Assert.Equal(Vector2.Zero, field.TouchDist);

        Release(g);
        Assert.False(field.Pressed);
        Assert.Equal(Vector2.Zero, field.TouchDist);
    }

    [Fact]
    public void ARestViewLookingSlightlyUpKeepsItsPitchWhenADragBegins()
    {
        using var g = Open();
        var cam = Camera;
        cam.ClampYAxis = new Vector2(-15f, 60f);
        // An upward pitch of -5° can also be read from a rotation as 355°, which the limits would
        // cut to 60. SetInitialValues comes after the new limits and rotation so that the drag
        // starts from them.
        cam.Owner.Rotation = Quillmoor.Platform.Engine.MathX.FromEuler(-5f, 200f, 0f);
        cam.SetInitialValues();
        Press(g, OpenGround);
        Assert.Equal(-5f, cam.y, 2);
        Assert.Equal(200f, cam.x, 2);
    }
}
