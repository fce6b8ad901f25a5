using System.Runtime.CompilerServices;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// What building a landscape works out from its data alone: the road nodes with how many roads meet at each and
/// the widest road there (for the junctions' asphalt and the lane arrows), and the land's rectangles around the
/// water. Made once per landscape and process, on any thread (the start-up makes them on a worker thread ahead of
/// the first build); treat them as read-only.
/// </summary>
[ProcessWide]
public static class LandscapePlans
{
    private static readonly ConditionalWeakTable<Landscape, Lazy<Plan>> plans = [];

    /// <summary>The plan of <paramref name="land"/>, made on first use (a second caller waits for it).</summary>
    public static Plan Of(Landscape land) => plans.GetValue(land, l => new Lazy<Plan>(() => new Plan(l))).Value;

    public sealed class Plan
    {
        internal Plan(Landscape land)
        {
            Junctions = LandscapeBuilder.Junctions(land);
            float half = land.Ground.Size * 0.5f;
            var holes = new List<(float X0, float Z0, float X1, float Z1)>();
            foreach (var w in land.Water) holes.Add((w.X - w.SizeX * 0.5f, w.Z - w.SizeZ * 0.5f, w.X + w.SizeX * 0.5f, w.Z + w.SizeZ * 0.5f));
            LandRects = LandscapeBuilder.GroundRects(-half, -half, half, half, holes);
        }

        /// <summary>The road nodes by id, how many roads meet at each, and the widest road at each.</summary>
        internal (Dictionary<string, RoadNode> Nodes, Dictionary<string, int> Degree, Dictionary<string, float> Widest) Junctions { get; }

        /// <summary>The land's rectangles: the ground less the water's holes.</summary>
        internal IReadOnlyList<(float X0, float Z0, float X1, float Z1)> LandRects { get; }
    }
}
