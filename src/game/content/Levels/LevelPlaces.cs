using System.Globalization;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// Every place a level names (spawn, end points, the trailer's place, further places) and every road patch it
/// switches on must be in the landscape; checked when the content loads, so a misspelt name is one line at start
/// and not a fault when the level is built.
/// </summary>
public static class LevelPlaces
{
    public static void Check(IReadOnlyList<LevelRecord> levels, Landscape world)
    {
        for (int i = 0; i < levels.Count; i++)
        {
            var r = levels[i];
            foreach (var name in new[] { r.spawn, r.trailerAt }.Concat(r.lvlEndPoints).Concat(r.lvlPlaces))
            {
                if (name == "spawn" || world.Places.ContainsKey(name)) continue;
                throw new ContentException(LevelContent.LevelsFile, "level " + i.ToString(CultureInfo.InvariantCulture), $"place \"{name}\" is not in the landscape");
            }
            foreach (var patch in r.lvlRoadPatches)
            {
                if (world.RoadPatches.Contains(patch)) continue;
                throw new ContentException(LevelContent.LevelsFile, "level " + i.ToString(CultureInfo.InvariantCulture), $"road patch \"{patch}\" is not in the landscape");
            }
        }
    }
}
