using System.Numerics;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Platform.Tests.Navigation;

public class RoadGraphTests
{
    /// <summary>
    /// A square block, 100 m a side, with corners SW(0,0) SE(100,0) NE(100,100) NW(0,100), a long way round
    /// from SW to NE through a far node, and a closable diagonal shortcut SW-NE.
    /// </summary>
    private static (RoadGraph G, int Shortcut) Block()
    {
        var g = new RoadGraph();
        int sw = g.AddNode(new Vector2(0, 0)), se = g.AddNode(new Vector2(100, 0));
        int ne = g.AddNode(new Vector2(100, 100)), nw = g.AddNode(new Vector2(0, 100));
        g.AddEdge(sw, se, 8f);
        g.AddEdge(se, ne, 8f);
        g.AddEdge(ne, nw, 8f);
        g.AddEdge(nw, sw, 8f);
        int shortcut = g.AddPatch("Shortcut");
        g.AddEdge(sw, ne, 8f, shortcut);
        return (g, shortcut);
    }

    [Fact]
    public void Plans_the_shortest_route_and_reports_its_corners()
    {
        var (g, shortcut) = Block();
        var path = new NavPath();

        // From just off the south road near SW to the east road near NE: the diagonal is shortest.
        Assert.True(g.Plan(new Vector3(5, 0, -2), new Vector3(102, 0, 95), path));
        Assert.Equal([new(5, 0, 0), new(0, 0, 0), new(100, 0, 100), new(100, 0, 95)], path.corners);

        // With the shortcut closed the route goes round by SE, which is now nearer than NW.
        g.SetPatchOpen(shortcut, false);
        Assert.True(g.Plan(new Vector3(5, 0, -2), new Vector3(102, 0, 95), path));
        Assert.Equal([new(5, 0, 0), new(100, 0, 0), new(100, 0, 95)], path.corners);
        Assert.Equal(190f, path.Length, 3);
        Assert.Equal(new Vector3(100, 0, 5), path.PointAt(100f));
    }

    [Fact]
    public void Start_and_goal_on_one_edge_go_straight_and_a_cut_off_goal_has_no_route()
    {
        var (g, _) = Block();
        var path = new NavPath();
        Assert.True(g.Plan(new Vector3(20, 0, 1), new Vector3(80, 0, -1), path));
        Assert.Equal([new(20, 0, 0), new(80, 0, 0)], path.corners);

        int island = g.AddNode(new Vector2(500, 500));
        int islandEnd = g.AddNode(new Vector2(600, 500));
        g.AddEdge(island, islandEnd, 8f);
        Assert.False(g.Plan(new Vector3(20, 0, 0), new Vector3(550, 0, 500), path));
        Assert.Empty(path.corners);
        Assert.Equal(NavPathStatus.Invalid, path.Status);
    }

    [Fact]
    public void Replanning_the_same_route_allocates_nothing()
    {
        var (g, _) = Block();
        var path = new NavPath();
        g.Plan(new Vector3(5, 0, 0), new Vector3(100, 0, 95), path);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) g.Plan(new Vector3(5, 0, 0), new Vector3(100, 0, 95), path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(50f, 3.9f, 0f, true)] // on the asphalt
    [InlineData(50f, 9.5f, 6f, true)] // off the edge, within the margin
    [InlineData(50f, 10.5f, 6f, false)] // beyond the margin
    [InlineData(50f, 50f, 6f, true)] // in the yard in the middle of the block
    [InlineData(300f, 300f, 6f, false)]
    public void On_the_network_within_a_roads_width_plus_margin_or_on_a_yard(float x, float z, float margin, bool expected)
    {
        var (g, _) = Block();
        g.AddArea(new Vector2(40, 40), new Vector2(60, 60));
        Assert.Equal(expected, g.IsOnRoad(new Vector2(x, z), margin));
    }

    [Fact]
    public void Closed_patches_are_neither_road_nor_route()
    {
        var (g, shortcut) = Block();
        Assert.True(g.IsOnRoad(new Vector2(50, 50)));
        g.SetPatchOpen(shortcut, false);
        Assert.False(g.IsOnRoad(new Vector2(50, 50)));
        Assert.NotEqual(-1, g.Nearest(new Vector2(50, 50)).Edge);
        Assert.NotEqual(4, g.Nearest(new Vector2(50, 50)).Edge);
    }
}
