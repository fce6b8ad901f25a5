/*
 * Validates a parsed level list and throws at the first fault found. Check tests the number of
 * levels, then passes each one to Fault, and finally applies two rules that span several levels.
 * Fault returns a description, or an empty text for a level that passes; Check adds the file and
 * the level's zero-based index.
 */
using System.Globalization;

namespace Quillmoor.Game.Content.Levels;

/// <summary>What a level file must satisfy before the gameplay scene may use it.</summary>
internal static class LevelRules
{
    /// <summary>
    /// The match is exact, so adding or removing a level in the data means changing this too.
    /// </summary>
    public const int LevelCount = 17;

    /// <summary>Cargo variants a trailer carries, and a truck's own loads.</summary>
    public const int TrailerVariants = 4;
    public const int TruckVariants = 4;

    public const int MaxTraffic = 30;

    public static void Check(List<LevelRecord> levels, string file)
    {
        if (levels.Count != LevelCount) throw new ContentException(file, "(file)", $"holds {levels.Count} levels, not {LevelCount}");
        for (int i = 0; i < levels.Count; i++)
        {
            string fault = Fault(levels[i]);
            if (fault.Length > 0) throw new ContentException(file, "level " + i.ToString(CultureInfo.InvariantCulture), fault);
        }
        // One matching spot anywhere in the first three levels is enough.
        if (!levels.Take(3).Any(l => l.spots.Any(s => s.tag == "NewTruck")))
            throw new ContentException(file, "levels 0-2", "no \"NewTruck\" spot where the starter truck finds the second truck");
        // Skip(3).Take(2) covers indexes 3 and 4.
        if (!levels.Skip(3).Take(2).Any(l => l.finish == "RepairFinish"))
            throw new ContentException(file, "levels 3-4", "no \"RepairFinish\" where the second truck is serviced");
    }

    private static string Fault(LevelRecord l)
    {
        // JSON can set null over the field's default, so null is tested before Trim.
        if (l.objective is null || l.objective.Trim().Length == 0) return "objective is empty";
        if (l.objective.Length > 80) return "objective is longer than 80 characters";
        if (l.combinedTruck && l.trailerTruck) return "is both a combined-truck and a trailer level";
        // Only combined and trailer exclude each other; isCabinOnly may accompany either.
        if (!l.combinedTruck && !l.trailerTruck && !l.isCabinOnly) return "has no kind (combinedTruck, trailerTruck or isCabinOnly)";
        if (l.isOilTanker && !l.trailerTruck) return "isOilTanker needs a trailer level";
        if (l.isStaticProps && !l.combinedTruck) return "isStaticProps needs a combined-truck level";
        int variants = l.trailerTruck ? TrailerVariants : TruckVariants;
        // A level that is neither combined nor trailer, or has noProps set, may hold any
        // propIndex, since it is not checked.
        if ((l.combinedTruck || l.trailerTruck) && !l.noProps && (l.propIndex < 0 || l.propIndex >= variants))
            return $"propIndex {l.propIndex} is not a cargo variant (0 to {variants - 1})";
        if (string.IsNullOrWhiteSpace(l.spawn)) return "spawn names no place";
        if (l.lvlEndPoints.Count == 0) return "lvlEndPoints is empty";
        if (l.finish is not ("Finish" or "RepairFinish")) return $"finish \"{l.finish}\" is neither \"Finish\" nor \"RepairFinish\"";
        if (l.traffic < 0 || l.traffic > MaxTraffic) return $"traffic {l.traffic} is outside 0 to {MaxTraffic}";
        // Starts below the valid range so that a first checkpoint at 0 passes. Positions must
        // strictly rise: 0.2, 0.5, 0.5 fails at the third.
        float last = -1f;
        foreach (var c in l.checkpoints)
        {
            if (!InRoute(c.at)) return $"checkpoint at {c.at} is outside the route (0 to 1)";
            if (c.at <= last) return "checkpoints are not in route order";
            last = c.at;
        }
        // Fuel stations, like spots and washes below, may come in any order.
        foreach (var f in l.fuelStations)
        {
            if (!InRoute(f.at)) return $"fuel station at {f.at} is outside the route (0 to 1)";
        }
        foreach (var s in l.spots)
        {
            if (!InRoute(s.at)) return $"spot at {s.at} is outside the route (0 to 1)";
            if (s.tag is not ("TrailerAttach" or "Trailer" or "CombinedTruck" or "NewTruck")) return $"spot tag \"{s.tag}\" is unknown";
        }
        foreach (var w in l.truckWashes)
        {
            if (!InRoute(w.at)) return $"truck wash at {w.at} is outside the route (0 to 1)";
        }
        return "";
    }

    /// <summary>
    /// Both ends count as on the route; NaN fails the comparisons and is refused.
    /// </summary>
    private static bool InRoute(float at) => at >= 0f && at <= 1f;
}
