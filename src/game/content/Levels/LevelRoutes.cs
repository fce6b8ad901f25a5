using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// Each level's route over the landscape's roads: from the spawn place's parking pose through every end point's
/// entrance to the last one's parking pose. Planned when the content is checked; a leg with no road is a content fault.
/// </summary>
public static class LevelRoutes
{
    public static IReadOnlyList<Vector2>[] Plan(IReadOnlyList<LevelRecord> levels, Landscape land)
    {
        var roads = LandscapeGraph.Build(land);
        var routes = new IReadOnlyList<Vector2>[levels.Count];
        var path = new NavPath();
        for (int i = 0; i < levels.Count; i++)
        {
            var r = levels[i];
            var from = land.Places[r.spawn];
            var points = new List<Vector2> { from.Parking.Planar, from.Entrance.Planar };
            foreach (var end in r.lvlEndPoints)
            {
                var to = land.Places[end];
                if (!roads.Plan(from.Entrance.Position, to.Entrance.Position, path))
                    throw new ContentException(LevelContent.LevelsFile, "level " + i.ToString(CultureInfo.InvariantCulture), $"no road from {from.Name} to {to.Name}");
                foreach (var c in path.corners) points.Add(new Vector2(c.X, c.Z));
                points.Add(to.Entrance.Planar);
                points.Add(to.Parking.Planar);
                from = to;
            }
            routes[i] = points;
        }
        return routes;
    }
}
