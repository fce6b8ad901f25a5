/*
 * Tests the route line from a truck to its destination, first on a small hand-made road graph and
 * then in a real level's minimap. In the fixture CreatePath names the agent, target and vehicle,
 * and stepping the world lets DrawPath refresh on a timer and copy the agent's path corners into
 * the line. The Refreshes counter shows when that happened. The level test then checks which
 * cameras draw the line and that the route layer turns with the map.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.State;
using Quillmoor.Game.Tests.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Presentation;

public class RouteLineTests
{
    /// <summary>
    /// An L of road, (0,0) to (100,0) to (100,100), and a separate stretch far away; a truck at the origin with
    /// its agent, a destination at the L's end, and a line fed by a <see cref="DrawPath"/>.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public readonly GameWorld G = new();
        public readonly RoadGraph Roads = new();
        public readonly SceneObject Truck;
        public readonly NavAgent Agent;
        public readonly SceneObject Destination;
        public readonly SceneObject Island;
        public readonly DrawPath Path;
        public readonly LineVisual Line;

        public Fixture()
        {
            G.Load("Garage");
            // Graph nodes are plan positions: their second number is the world's z, so node c lies
            // under the destination at (100, 0, 100).
            int a = Roads.AddNode(new Vector2(0f, 0f)), b = Roads.AddNode(new Vector2(100f, 0f)), c = Roads.AddNode(new Vector2(100f, 100f));
            Roads.AddEdge(a, b, 8f);
            Roads.AddEdge(b, c, 8f);
            // No edge joins this stretch to the L, so a target here can be on a road and still
            // have no route.
            int d = Roads.AddNode(new Vector2(500f, 500f)), e = Roads.AddNode(new Vector2(600f, 500f));
            Roads.AddEdge(d, e, 8f);
            Truck = new SceneObject("Truck");
            // The agent is a child of the truck: moving the truck carries it along, and its local
            // position is its offset from the truck.
            Agent = new SceneObject("Agent", Truck).AddComponent<NavAgent>();
            Agent.Graph = Roads;
            Destination = new SceneObject("Goal") { Position = new Vector3(100f, 0f, 100f) };
            Island = new SceneObject("Island") { Position = new Vector3(550f, 0f, 500f) };
            var o = new SceneObject("Route");
            Line = o.AddComponent<LineVisual>();
            Path = o.AddComponent<DrawPath>();
            G.Step();
        }

        public void Start(SceneObject? target = null)
        {
            // Without a target of its own a test heads for Destination. Ten default frames are
            // about 0.17 s, enough to pass the tenth of a second between refreshes.
            Path.CreatePath(Agent.Owner, target ?? Destination, Truck);
            G.Step(10);
        }

        public void Dispose() => G.Dispose();
    }

    [Fact]
    public void AnAgentOnTheTruckGivesTheLineExactlyThePathsCorners()
    {
        using var f = new Fixture();
        // An offset of 2 by 2 counts as being on the truck, so no extra point is added: the three
        // points are start, bend and end.
        f.Agent.Owner.LocalPosition = new Vector3(2f, 0f, 2f);
        f.Start();
        Assert.True(f.Path.CanWork);
        Assert.Same(f.Agent, f.Path.m_Agent);
        Assert.Equal(f.Agent.Path.corners, f.Line.Points);
        Assert.Equal(3, f.Line.Points.Count);
        Assert.Equal(new Vector3(100f, 0f, 100f), f.Line.Points[^1]);
    }

    [Fact]
    public void AnAgentOffToTheSideGetsTheTruckPutFirst()
    {
        using var f = new Fixture();
        f.Truck.Position = new Vector3(20f, 0f, 0f);
        // Five units to the side is too far for the line to start at the agent, so the truck's own
        // position is put in front of the corners.
        f.Agent.Owner.LocalPosition = new Vector3(0f, 0f, 5f);
        f.Start();
        Assert.Equal(f.Agent.Path.corners.Count + 1, f.Line.Points.Count);
        Assert.Equal(f.Truck.Position, f.Line.Points[0]);
        Assert.Equal(f.Agent.Path.corners, f.Line.Points.Skip(1));
    }

    [Fact]
    public void OffTheRoadsOrWithNoWayTheLineKeepsItsLastShape()
    {
        using var f = new Fixture();
        f.Start();
        // A copy, since comparing the line's own list with itself would prove nothing.
        var drawn = f.Line.Points.ToList();
        int refreshes = f.Path.Refreshes;

        // No way from the L to the far stretch: no corners.
        f.Start(f.Island);
        Assert.Equal(drawn, f.Line.Points);

        // Off the network: the agent is not on the mesh.
        f.Path.CreatePath(f.Agent.Owner, f.Destination, f.Truck);
        // The nearest road is the one at x = 100, 50 units away, far outside its width of 8.
        f.Truck.Position = new Vector3(50f, 0f, 60f);
        f.G.Step(10);
        Assert.False(f.Agent.IsOnNavMesh);
        Assert.Equal(drawn, f.Line.Points);
        // The count was taken before both failures, so neither the missing way nor the agent off
        // the roads counted as a refresh.
        Assert.Equal(refreshes, f.Path.Refreshes);
    }

    [Fact]
    public void NothingIsDrawnWithoutAnAgentObjectOrADestination()
    {
        using var f = new Fixture();
        f.Path.CreatePath(f.Agent.Owner, null, f.Truck);
        // Twenty frames are a third of a second, so a working path would have refreshed by now.
        f.G.Step(20);
        Assert.False(f.Path.CanWork);
        Assert.Empty(f.Line.Points);
    }

    /// <summary>
    /// The limit must be exceeded, not just reached: 0.05 s frames stand at 0.10 after two and pass
    /// it on the third. The wait then starts from zero: at 0.03 s, carrying over the spare 0.02
    /// would bring the second refresh on frame 7 and not 8.
    /// </summary>
    [Theory]
    [InlineData(0.03, new[] { 4, 8, 12 })]
    [InlineData(0.05, new[] { 3, 6, 9 })]
    public void TheRouteRefreshesOnTheFrameWhereATenthOfASecondIsFirstExceeded(double frame, int[] refreshFrames)
    {
        using var f = new Fixture();
        f.G.Host.World.Clock.Source = new FixedFrameSource(frame);
        f.Path.CreatePath(f.Agent.Owner, f.Destination, f.Truck);
        var seen = new List<int>();
        for (int n = 1; n <= refreshFrames[^1]; n++)
        {
            int before = f.Path.Refreshes;
            f.G.Step();
            // The counter is compared around each single frame, so n is the exact frame that
            // refreshed.
            if (f.Path.Refreshes > before) seen.Add(n);
        }
        Assert.Equal(refreshFrames, seen);
    }

    [Fact]
    public void AtSixtyFramesASecondTheRouteRefreshesEverySixthOrSeventhFrameAndNotWhilePaused()
    {
        using var f = new Fixture();
        f.Path.CreatePath(f.Agent.Owner, f.Destination, f.Truck);
        var at = new List<int>();
        for (int n = 1; n <= 60; n++)
        {
            int before = f.Path.Refreshes;
            f.G.Step();
            if (f.Path.Refreshes > before) at.Add(n);
        }
        // Six frames add up to almost exactly 0.1 s, so rounding decides whether the sixth or the
        // seventh is the first one over the limit.
        Assert.InRange(at[0], 6, 7);
        for (int i = 1; i < at.Count; i++) Assert.InRange(at[i] - at[i - 1], 6, 7);

        // With time scaled to zero frames still run, but the refresh timer gets no time to add up.
        Time.Scale = 0f;
        int paused = f.Path.Refreshes;
        f.G.Step(60);
        Assert.Equal(paused, f.Path.Refreshes);
    }

    [Fact]
    public void TheAgentMovesOnlyWithTheTruckAndKeepsItsHeight()
    {
        using var f = new Fixture();
        var keep = f.Agent.Owner.AddComponent<KeepAgentInPlace>();
        // Set after the component was added, so the (0, 1, 2) found in initPos must have been
        // recorded in the step that follows.
        f.Agent.Owner.LocalPosition = new Vector3(0f, 1f, 2f);
        f.G.Step();
        f.Agent.Owner.LocalPosition = new Vector3(7f, 3f, -4f);
        f.G.Step();
        // Only x and z return to the recorded place; the height of 3 given by the push is kept.
        Assert.Equal(new Vector3(0f, 3f, 2f), f.Agent.Owner.LocalPosition);
        Assert.Equal(new Vector3(0f, 1f, 2f), keep.initPos);
    }

    [Fact]
    public void InALevelTheMinimapShowsTheRouteFromTheTruckNorthUpTurningWithTheMap()
    {
        using var g = LevelRun.Open(0);
        var gm = LevelRun.Gm;
        var path = gm.MinimapPath!;
        var truck = gm.activeVehicle!;
        // Steering gives the truck a heading of its own; driving straight might leave the map
        // unturned and the rotation checks below without force.
        gm._vc!.AutoInput = new VehicleInput { Forward = 1f, Steer = 0.5f };
        g.Step(240);

        // The line runs from the truck's road to the current destination, on the route layer only.
        var line = path.m_LineRenderer!;
        Assert.True(line.Points.Count >= 2);
        var first = line.Points[0];
        // Compared in plan only, with 12 units of slack, because the line follows the road and not
        // the truck's exact spot.
        Assert.True(Vector2.Distance(new Vector2(first.X, first.Z), new Vector2(truck.Position.X, truck.Position.Z)) < 12f);
        var goal = gm.Target[gm.currentDest].Position;
        Assert.True(Vector2.Distance(new Vector2(line.Points[^1].X, line.Points[^1].Z), new Vector2(goal.X, goal.Z)) < 12f);
        Assert.Equal(RouteLayers.Route, line.Owner.Layer);

        // The route camera: 500 above the truck, looking straight down with north up whatever the truck's heading.
        var follow = Objects.FindComponents<CamFollowPlayer>().Single();
        var cam = follow.Owner.GetComponent<ViewCamera>()!;
        Assert.Same(truck, follow.vehicle);
        // The height is a fixed world y of 500; the truck's own height is not added.
        Assert.Equal(new Vector3(truck.Position.X, 500f, truck.Position.Z), follow.Owner.Position);
        Assert.True(Vector3.Distance(-Vector3.UnitY, cam.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, cam.Up) < 1e-4f);
        Assert.True(cam.Draws(line.Owner));

        // Only the route camera draws the line: the driving cameras, the minimap's terrain camera and the full map leave it out.
        var driving = new List<ViewCamera>();
        // Inactive cameras are included, so views that are switched off now are checked as well.
        truck.GetComponentsInChildren(driving, includeInactive: true);
        Assert.NotEmpty(driving);
        Assert.All(driving, c => Assert.False(c.Draws(line.Owner)));
        Assert.False(gm.mapTarget!.MapCamera!.Draws(line.Owner));
        Assert.False(gm.mapCam!.Draws(line.Owner));
        // The level has a route line of its own: the full map draws this one in place of the
        // minimap's, and the driving cameras draw neither.
        var levelRoute = gm.allLevels[GameConstants.slctdLvl].Find("RouteLine")!;
        Assert.True(gm.mapCam.Draws(levelRoute));
        Assert.All(driving, c => Assert.False(c.Draws(levelRoute)));

        // The route's layer turns like the map layer, which turns with the truck's heading.
        var layer = Objects.FindComponents<PathRotation>().Single();
        var map = gm.mapTarget.MapLayer!;
        // Rules out a match between two layers that have both stayed at zero.
        Assert.NotEqual(0f, map.Rotation, 1);
        Assert.Equal(map.Rotation, layer.Owner.GetComponent<UiRect>()!.Rotation, 2);
    }
}
