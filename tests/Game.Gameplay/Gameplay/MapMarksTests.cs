using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.MapCamera;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>What the full map shows of the level: the route above the roads at one width on screen, the destination, the truck's heading.</summary>
public class MapMarksTests
{
    [Fact]
    public void The_map_keeps_its_marks_sized_points_the_truck_and_shows_the_way_to_a_destination_out_of_view()
    {
        using var g = LevelRun.Open(1, save: s => s.SetInt("Tutorial", 1));
        var gm = LevelRun.Gm;
        var level = gm.allLevels[1];
        var line = level.Find("RouteLine")!.GetComponent<LineVisual>()!;
        var rim = level.Find("RouteRim")!.GetComponent<LineVisual>()!;
        Assert.Equal(RouteLayers.MapOnly, line.Owner.Layer);
        Assert.True(line.Points.TrueForAll(p => p.Y > 1f), "the route lies in the road's paint");
        Assert.True(rim.Width > line.Width);
        Assert.NotEqual(line.Colour, Colours.Hex("#f2c94c"));

        gm.Map3D();
        g.Step(2);
        var zoom = gm.mapCam!.GetComponent<ZoomCamera>()!;
        float width = line.Width;
        var marker = gm.mapEnv!.Find("TruckMarker")!;
        var f = gm.activeVehicle!.Forward;
        Assert.True(Vector3.Dot(marker.Forward, Vector3.Normalize(new Vector3(f.X, 0f, f.Z))) > 0.99f, "the marker does not point where the truck heads");
        var pointer = level.Find("PinPointer")!;
        // Level 2's depot is a kilometre west: out of view at the opening zoom, so the edge arrow points west.
        Assert.True(pointer.ActiveSelf);
        Assert.True(pointer.Forward.X < -0.9f, $"pointer faces {pointer.Forward}");

        zoom.SetZoom(zoom.MinZoom * 3f);
        g.Step(2);
        Assert.Equal(width * 3f, line.Width, 2);
        Assert.False(pointer.ActiveSelf);
        gm.Map3D();
        g.Step(2);
        Assert.False(pointer.ActiveSelf);
    }
}
