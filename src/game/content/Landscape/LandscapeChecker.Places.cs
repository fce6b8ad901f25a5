/*
 * Turns the file's place entries into Place records, each with its props, and works out how far an
 * entrance lies from the roads. Places needs a finished RoadNetwork, because it measures each
 * entrance against it through DistanceToRoad, and it calls Props for what stands in the place. The
 * first entry that breaks a rule ends the pass with the exception made by Fault. Records leave
 * here complete, with the defaults for colour and solidity filled in.
 */
using System.Numerics;

namespace Quillmoor.Game.Content;

internal sealed partial class Checker
{
    /// <summary>How far from a road's edge a place's entrance may lie, m.</summary>
    private const float EntranceReach = 4f;

    /// <summary>
    /// Gives the places by name together with the names in file order; LandscapeGraph and
    /// LandscapeWorld go by that order.
    /// </summary>
    private (Dictionary<string, Place>, string[]) Places(List<LandscapeFile.PlaceEntry>? list, RoadNetwork roads, float size)
    {
        if (list == null) throw Fault("places", "is missing");
        var places = new Dictionary<string, Place>();
        var names = new List<string>();
        for (int i = 0; i < list.Count; i++)
        {
            var p = list[i];
            string entry = p.name == null ? $"places[{i}]" : $"places[{p.name}]";
            if (string.IsNullOrWhiteSpace(p.name)) throw Fault(entry, "has no name");
            if (p.x == null || p.z == null) throw Fault(entry, "needs both x and z");
            // Written as a negated test so that NaN is refused too, since a comparison with NaN is
            // false.
            if (!(p.sizeX > 0f && p.sizeZ > 0f)) throw Fault(entry, "sizeX and sizeZ must be positive");
            // The ground is centred on the origin, so a size of 3000 allows centres from -1500 to
            // 1500 on both axes.
            if (MathF.Abs(p.x.Value) > size * 0.5f || MathF.Abs(p.z.Value) > size * 0.5f) throw Fault(entry, "lies outside the ground");
            if (!LandscapeRules.IsColour(p.surface)) throw Fault(entry + ".surface", $"'{p.surface}' is not a colour");
            if (p.entrance == null) throw Fault(entry + ".entrance", "is missing");
            if (p.parking == null) throw Fault(entry + ".parking", "is missing");
            var entrance = new GroundPose(p.entrance.x, p.entrance.z, p.entrance.yaw);
            var parking = new GroundPose(p.parking.x, p.parking.z, p.parking.yaw);
            // Negative when the entrance lies on the road itself. With a road 8 m wide, an
            // entrance 7 m from the centre line is 3 m off and passes, while one at 9 m is 5 m off
            // and fails.
            float off = DistanceToRoad(roads, entrance.Planar, out float halfWidth) - halfWidth;
            if (off > EntranceReach) throw Fault(entry + ".entrance", $"lies {LandscapeRules.Num(off)} m off the nearest road");
            var props = Props(entry, p.props);
            var place = new Place(p.name, p.x.Value, p.z.Value, p.sizeX, p.sizeZ, p.surface, entrance, parking, props);
            if (!places.TryAdd(p.name, place)) throw Fault(entry, "is listed twice");
            names.Add(p.name);
        }
        // Runs after the whole list is read, so order in the file does not matter and places
        // beyond the required ones are allowed.
        foreach (var required in requiredPlaces)
        {
            if (!places.ContainsKey(required)) throw Fault($"places[{required}]", "is missing");
        }
        return (places, [.. names]);
    }

    private PlaceProp[] Props(string placeEntry, List<LandscapeFile.PropEntry>? list)
    {
        if (list == null) return [];
        var props = new PlaceProp[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            string entry = $"{placeEntry}.props[{i}]";
            if (e.kind == null || !LandscapeRules.PropKinds.TryGetValue(e.kind, out bool solid)) throw Fault(entry, $"unknown kind '{e.kind}'");
            if (!(e.w > 0f && e.d > 0f && e.h > 0f)) throw Fault(entry, "w, d and h must be positive");
            string colour = e.colour ?? "#d8d2c4";
            if (!LandscapeRules.IsColour(colour)) throw Fault(entry, $"'{colour}' is not a colour");
            // The entry's own solid value wins, even when false; only a missing one falls back to
            // the kind's default from PropKinds.
            props[i] = new PlaceProp(e.kind, e.x, e.z, e.w, e.d, e.h, e.yaw, colour, e.solid ?? solid);
        }
        return props;
    }

    /// <summary>Distance from a point to the nearest edge's centre line, with that edge's half width.</summary>
    internal static float DistanceToRoad(RoadNetwork roads, Vector2 p, out float halfWidth)
    {
        // Without edges this stays the result, with a half width of 0; Roads refuses an empty edge
        // list before Places runs.
        float best = float.MaxValue;
        halfWidth = 0f;
        var nodes = new Dictionary<string, Vector2>();
        foreach (var n in roads.Nodes) nodes[n.Id] = new Vector2(n.X, n.Z);
        foreach (var e in roads.Edges)
        {
            var a = nodes[e.From];
            var b = nodes[e.To];
            var ab = b - a;
            // Projects p on the edge and clamps to its ends. From (0,0) to (10,0), the point (4,3)
            // gives t = 0.4 and distance 3, and (13,4) gives 1.3, clamped to 1, and distance 5.
            // The floor of 1e-6 avoids dividing by zero when two nodes share a position.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-6f, ab.LengthSquared()), 0f, 1f);
            float d = Vector2.Distance(p, a + ab * t);
            if (d < best)
            {
                best = d;
                halfWidth = e.Width * 0.5f;
            }
        }
        return best;
    }
}
