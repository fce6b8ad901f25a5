/*
 * Places an agent on one straight road, 200 long and 8 wide, and checks that it can plan only
 * while standing on the network.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Navigation;

public class NavAgentTests
{
    [Fact]
    public void Agent_plans_only_while_on_the_network_and_a_warp_moves_it()
    {
        var g = new RoadGraph();
        g.AddEdge(g.AddNode(new Vector2(0, 0)), g.AddNode(new Vector2(0, 200)), 8f);
        NavAgent agent = null!;
        using var w = new TestWorld(("S", _ =>
        {
            agent = new SceneObject("Agent").AddComponent<NavAgent>();
            agent.Graph = g;
        }));
        w.Load("S");

        Assert.True(agent.IsOnNavMesh);
        Assert.True(agent.SetDestination(new Vector3(0, 0, 150)));
        Assert.Equal([new(0, 0, 0), new(0, 0, 150)], agent.Path.corners);

        // At x = 30 the agent is far outside the road along x = 0, so the warp drops its path and
        // the next plan fails, leaving no corners.
        agent.Warp(new Vector3(30, 0, 50));
        Assert.False(agent.HasPath);
        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(new Vector3(0, 0, 150)));
        Assert.Empty(agent.Path.corners);
    }
}
