/*
 * Checks the HUD of a started level: the minimap camera stays above the truck while it drives, the
 * indicator targets the current destination, and the touch controls keep clear of the strip at the
 * bottom of the canvas. The first test drives through AutoInput, the second only measures
 * rectangles.
 */
using System.Numerics;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

public class HudNavigationTests
{
    [Fact]
    public void TheMinimapFollowsTheTruckAndTheIndicatorPointsToTheRoutesDestination()
    {
        using var g = LevelRun.Open(0);
        var gm = LevelRun.Gm;
        var nav = gm.mapTarget!;
        var truck = gm.activeVehicle!;
        Assert.Same(truck, nav.Player);
        Assert.Same(truck.GetComponentInChildren<ViewCamera>(includeInactive: true), nav.PlayerCamera);
        Assert.Same(gm.Target[gm.currentDest], nav.Indicator!.Target);
        Assert.True(nav.Indicator.Marker!.Owner.ActiveInHierarchy);
        Assert.EndsWith(" m", nav.Indicator.Distance!.Text);

        gm._vc!.AutoInput = new VehicleInput { Forward = 1f };
        g.Step(300);
        var p = truck.Position;
        var cam = nav.MapCamera!.Owner.Position;
        // The truck must really have left the spawn, or a camera that never moved could pass the
        // next check.
        Assert.True(Vector3.Distance(gm.spawnPoints[0].Position, p) > 5f);
        Assert.True(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(cam.X, cam.Z)) < 0.5f);
        Assert.True(cam.Y > p.Y);
    }

    [Fact]
    public void TheOnScreenControlsStayAboveTheBannerStrip()
    {
        using var g = LevelRun.Open(0);
        // Y grows downwards, so a control is clear when its Bottom is no greater than this; a
        // canvas 720 high would give 664.
        float bottom = UiScale.CanvasSize.Y - 56f;
        var controls = new List<UiRect>();
        var root = LevelRun.Gm.mobileControls!;
        root.GetComponentsInChildren(controls, includeInactive: true);
        // The search also returns the container itself, which is not a control.
        controls.RemoveAll(r => r.Owner == root);
        Assert.Superset(new HashSet<string> { "SteerLeft", "SteerRight", "SteeringWheel", "ControlSwitch", "Gauge", "Brake", "Gas" }, controls.Select(r => r.Owner.Name).ToHashSet());
        Assert.All(controls, r => Assert.True(r.Bounds.Bottom <= bottom, $"{r.Owner.Name} reaches {r.Bounds.Bottom}, the banner starts at {bottom}"));
    }
}
