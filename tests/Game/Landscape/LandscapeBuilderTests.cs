/*
 * Builds landscapes inside a real GameHost and checks how roads and places switch, and where the
 * water lies. Built registers a scene whose builder calls LandscapeBuilder.Build, loads it and
 * steps once, all in its constructor, and disposing it disposes the host. The switching test uses
 * the small landscape from LandscapeFileTests, whose only route is known; the water test uses the
 * shipped one.
 */
using System.Numerics;
using Quillmoor.Game.Content;
using Land = Quillmoor.Game.Content.Landscape;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Tests.Landscape;

public class LandscapeBuilderTests
{
    private sealed class Built : IDisposable
    {
        public readonly GameHost Host;
        /// <summary>
        /// Filled by the scene's callback while the constructor runs, hence the null! until then.
        /// </summary>
        public LandscapeWorld World = null!;

        public Built(Land land)
        {
            Host = new GameHost(new HostOptions { RegisterScenes = s => s.Register("Land", _ => World = LandscapeBuilder.Build(land)) });
            Host.World.Scenes.Load("Land");
            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Switching_a_road_patch_off_closes_it_for_routes_and_places_switch_as_objects()
    {
        using var b = new Built(LandscapeFileTests.ParseSmall());
        var w = b.World;
        Assert.Equal(["Main", "Spur"], w.AllRoadPatches.Select(p => p.Name));
        Assert.Equal(["Yard"], w.AllPlaces.Select(p => p.Name));
        Assert.Same(w.Graph, RoadGraph.Active);
        var path = new NavPath();
        Assert.True(w.Graph.Plan(new Vector3(10, 0, 0), w.Data.Place("Yard").Entrance.Position, path));

        // Spur is the only edge to the Yard's entrance at (200, 100), so closing it leaves no
        // route. The point (200, 60) lies on that edge, between z 0 and 100.
        w.RoadPatch("Spur").SetActive(false);
        Assert.False(w.Graph.IsOnRoad(new Vector2(200, 60)));
        Assert.False(w.Graph.Plan(new Vector3(10, 0, 0), w.Data.Place("Yard").Entrance.Position, path));

        w.Place("Yard").SetActive(false);
        // The collider's owner is inactive with its place, so the search has to include inactive
        // objects to find it.
        Assert.False(w.Place("Yard").GetComponentInChildren<BoxCollider>(includeInactive: true)!.Owner.ActiveInHierarchy);
        w.RoadPatch("Spur").SetActive(true);
        Assert.True(w.Graph.IsOnRoad(new Vector2(200, 60)));
    }

    [Fact]
    public void Water_has_triggers_tagged_water_and_bridges_keep_trucks_dry()
    {
        using var b = new Built(Land.Load());
        var w = b.World;
        var triggers = new List<BoxCollider>();
        w.Root.GetComponentsInChildren(triggers);
        Assert.Contains(triggers, t => t.IsTrigger && t.Tag == LandscapeBuilder.WaterTag);
        Assert.DoesNotContain(triggers, t => t.IsTrigger && t.Tag != LandscapeBuilder.WaterTag);

        // Single throws unless the landscape has exactly one river.
        var river = w.Data.Water.Single(x => x.Kind == "river");
        // Off the bridge the river bed is low; on the highway's bridge the road carries on at ground level.
        Assert.Equal(LandscapeWorld.WaterBed, w.GroundHeight(river.X, river.Z - 300f));
        Assert.Equal(0f, w.GroundHeight(river.X, 30f));
        Assert.DoesNotContain(triggers, t => t.IsTrigger && Covers(t, river.X, 30f));
        Assert.Contains(triggers, t => t.IsTrigger && Covers(t, river.X, river.Z - 300f));
    }

    /// <summary>
    /// Besides lying within the box in x and z, the point counts only if the box reaches into the
    /// heights between 0 and 0.5, just above road level. A box from -3 to -0.2 does not cover it.
    /// </summary>
    private static bool Covers(BoxCollider c, float x, float z)
    {
        var (min, max) = c.Bounds;
        return x >= min.X && x <= max.X && z >= min.Z && z <= max.Z && min.Y < 0.5f && max.Y > 0f;
    }
}
