/*
 * Runs small scene behaviours (texture scrollers, rotators, a snapping menu and two mouse-driven
 * cameras) inside a real GameWorld and checks what a number of frames does to them. Each test
 * takes a quiet world from Make, builds its own objects, sets the behaviour's fields before the
 * first step and then reads back a rotation, an offset or a bar value. Time comes from the host's
 * clock: 60 default steps make one second, and a FixedFrameSource replaces that where the frame
 * length matters. Mouse state is written to the host's input before the step that should see it.
 */
using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Presentation;

public class AnimatedBehaviourTests
{
    private static GameWorld Make()
    {
        // A scene that stays put (the boot scene moves on to the menu by itself).
        var g = new GameWorld();
        g.Load("Garage");
        return g;
    }

    [Fact]
    public void ArrowsAtSpeedFifteenMoveTheTextureMinusOnePerSecond()
    {
        using var g = Make();
        var m = new Material("Arrows", 1, 1, 1);
        var a = new SceneObject("a").AddComponent<ArrowsOffset>();
        a.sharedMat = m;
        a.speed = 15f;
        // Sixty default frames are one second, so speed 15 gives an offset of -1, a fifteenth of
        // the speed with its sign turned.
        g.Step(60);
        Assert.Equal(-1f, m.TextureOffset.Y, 3);
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 24)]
    public void TheScrollerFollowsAbsoluteTimeWhateverTheFrameRate(double frame)
    {
        using var g = Make();
        g.Host.World.Clock.Source = new FixedFrameSource(frame);
        var o = new SceneObject("belt");
        var v = ShapeVisual.On(o, PrimitiveShape.Plane, new Material("Belt", 1, 1, 1));
        var s = o.AddComponent<UVScroller_C>();
        s.MainoffsetX = 0.5f;
        // Loading has already used some game time, so only the rest up to ten seconds is waited.
        // The expected value is worked out from the clock's actual reading, about 0.5 * 10 = 5, so
        // a small overshoot at either frame rate does no harm.
        g.Host.Wait(10.0 - Time.GameTime);
        g.Step();
        Assert.Equal(0.5f * Time.GameTime, v.Material.TextureOffset.X, 3);
        // The visual ends up with a material of another name than the one passed in, so the offset
        // has to be read through v.Material.
        Assert.NotEqual("Belt", v.Material.Name);
    }

    [Fact]
    public void TheScrollerMovesTheNamedTextureWhenACustomOneIsAskedFor()
    {
        using var g = Make();
        var o = new SceneObject("belt");
        var v = ShapeVisual.On(o, PrimitiveShape.Plane, new Material("Belt", 1, 1, 1));
        var s = o.AddComponent<UVScroller_C>();
        s.MainoffsetY = 1f;
        s.UseCustomTex = true;
        s.CustomTexName = "_DetailTex";
        g.Host.Wait(2.0);
        g.Step();
        Assert.Equal(Time.GameTime, v.Material.GetTextureOffset("_DetailTex").Y, 3);
        // The main texture's offset must stay at zero: the custom name redirects the scroll and
        // does not add a second one.
        Assert.Equal(Vector2.Zero, v.Material.TextureOffset);
    }

    [Fact]
    public void TheLocalTurnOfATiltedObjectIsAboutItsUpDirectionTakenInItsOwnFrame()
    {
        using var g = Make();
        var o = new SceneObject("sign") { Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f) };
        var r = o.AddComponent<RotateSceneObject>();
        r.local = true;
        r.rot_speed_x = 90f;
        // Taken before any step, so the hand calculation and the component start from the same 45
        // degree tilt.
        var expected = o.Rotation;
        for (int i = 0; i < 5; i++)
        {
            // One physics step by hand: the up direction read as a local axis.
            var up = Vector3.Transform(Vector3.UnitY, expected);
            // Multiplying on the right turns about an axis in the object's own frame. Each pass
            // adds 90 * 0.02 = 1.8 degrees, 9 degrees over the five.
            expected *= Quaternion.CreateFromAxisAngle(Vector3.Normalize(up), 90f * 0.02f * MathF.PI / 180f);
        }
        // A frame of 0.02 s matches the physics step used by hand above, so five frames correspond
        // to five turns.
        g.Host.World.Clock.Source = new FixedFrameSource(0.02);
        g.Step(5);
        // A quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, o.Rotation)) > 0.9999f, $"{o.Rotation} against {expected}");
    }

    [Fact]
    public void OppositeRotationsCancel()
    {
        using var g = Make();
        var r = new SceneObject("fan").AddComponent<RotationHandler>();
        r.speed = 90f;
        r.ForwardY = r.ReverseY = true;
        g.Step(30);
        Assert.True(Quaternion.Dot(Quaternion.Identity, r.Owner.Rotation) > 0.9999f);
        // The cancelled half second left no turn behind, so one second of forward turning alone
        // must end at 90 degrees.
        r.ReverseY = false;
        g.Step(60);
        Assert.Equal(90f, r.Owner.EulerAngles.Y, 0);
    }

    /// <summary>
    /// Points are spread evenly over 0 to 1, a step of 1 / (children - 1): five children give 0.25.
    /// A single child has no such step and gets the one point 0.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(1, new[] { 0f })]
    public void SnapMenusSnapToEvenPoints(int children, float[] points)
    {
        using var g = Make();
        var canvas = Ui.Canvas("C");
        var bar = Ui.Scrollbar(canvas.Owner, "Bar", vertical: false);
        var holder = new SceneObject("Items", canvas.Owner);
        for (int i = 0; i < children; i++) Ui.Element(holder, "i" + i);
        var menu = holder.AddComponent<SwipControls>();
        menu.scrollView = bar.Owner;
        menu.scroll_pos = 0.3f;
        // 0.3 lies nearer to 0.25 than to 0.5 (the midpoint is 0.375), so the bar must settle at
        // 0.25; with one child it goes to 0.
        bar.Value = 0.3f;
        g.Step(200);
        Assert.Equal(points, menu.pos);
        Assert.Equal(children > 1 ? 0.25f : 0f, bar.Value, 2);
    }

    [Fact]
    public void TheInspectionCameraKeepsTurningWhileTheButtonIsHeldAwayFromItsStart()
    {
        using var g = Make();
        var cam = new SceneObject("cam").AddComponent<MoveCamera>();
        g.Host.Input.MousePosition = new Vector2(640, 360);
        g.Host.Input.SetMouseButton(0, true);
        // This frame lets the camera see the press at (640, 360), the point the later offset is
        // measured from.
        g.Step();
        g.Host.Input.MousePosition = new Vector2(900, 360);
        g.Step();
        float a = cam.Owner.EulerAngles.Y;
        // The pointer does not move during these frames, so a camera driven by movement per frame
        // would stand still here.
        g.Step(10);
        float b = cam.Owner.EulerAngles.Y;
        Assert.NotEqual(a, b);
        g.Step(10);
        Assert.NotEqual(b, cam.Owner.EulerAngles.Y);
        Assert.True(Controls.GetMouseButton(0));
    }

    /// <summary>
    /// Drags are in pixels of a 720 high screen: 30 / 720 * 180 = 7.5 degrees, while 420 would be
    /// 105 and stops at 89, and 300 would be 75 and stops at 55.
    /// </summary>
    [Theory]
    [InlineData(-89f, 89f, 420f, 89f)]
    [InlineData(-89f, 89f, -420f, -89f)]
    [InlineData(0f, 55f, 300f, 55f)]
    [InlineData(0f, 55f, -300f, 0f)]
    [InlineData(-89f, 89f, 30f, 7.5f)]
    public void TheOrbitTiltsByTheDragAndStopsAtItsBoundsWithoutTurningOver(float lo, float hi, float dragDown, float pitch)
    {
        using var g = Make();
        var eye = new SceneObject("eye");
        var orbit = eye.AddComponent<CameraMovement>();
        orbit.cam = eye.AddComponent<ViewCamera>();
        orbit.targetPos = new Vector3(5f, 1f, 0f);
        orbit.pitchRange = new Vector2(lo, hi);
        g.Host.Input.MousePosition = new Vector2(640f, 360f);
        g.Step();
        g.Host.Input.SetMouseButton(0, true);
        g.Step();
        // A move down the screen lifts the camera over the target, so it looks down at it (by a sixth of a
        // screen height per 30 degrees: half the height is a quarter turn).
        for (int i = 0; i < 10; i++)
        {
            // Ten small moves reach the bound partway and keep pushing: at 42 pixels, or 10.5
            // degrees, each, the ninth passes 89. Scaling by the real height keeps the angle the
            // same on any screen size.
            g.Host.Input.MousePosition += new Vector2(0f, dragDown / 10f * Screen.Height / 720f);
            g.Step();
        }
        var f = eye.Forward;
        Assert.Equal(pitch, MathF.Asin(-f.Y) * MathX.Rad2Deg, 0.5f);
        Assert.True(eye.Up.Y >= 0f, "the view turned upside down");
        Assert.Equal(10f, Vector3.Distance(eye.Position, orbit.targetPos), 3);
        Assert.True(Vector3.Dot(f, Vector3.Normalize(orbit.targetPos - eye.Position)) > 0.9999f);
    }
}
