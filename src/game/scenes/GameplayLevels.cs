/*
 * Turns the checked level records into inactive level objects and matching spawn poses. Build
 * makes one route per record, and Level hangs everything on it: positions along the road are
 * stored as fractions, which RoutePath.Along turns into a point and a heading in degrees, 0 being
 * the start and 1 the finish. Level also picks the road patches and places the level needs by name
 * from the shared landscape, and calls Trailer when the record asks for one.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Traffic;
using Quillmoor.Platform.Vehicles;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>The 17 level objects from the level file, all inactive, with their spawn points.</summary>
internal static class GameplayLevels
{
    /// <summary>From the truck's root back to the trailer's root when the kingpin sits on the hitch, m.</summary>
    public const float TrailerBehind = 6.7f;

    /// <summary>
    /// Both arrays run parallel to content.Levels, so index i stands for the same level in each of
    /// them and in RoutePatches.
    /// </summary>
    public static (SceneObject[] Levels, SceneObject[] Spawns) Build(CheckedContent content, RoadGraph roads, LandscapeWorld land, GameplayGround ground)
    {
        var records = content.Levels;
        var world = content.Land;
        var levelsRoot = new SceneObject("Levels");
        var spawnRoot = new SceneObject("SpawnPoints");
        var levels = new SceneObject[records.Count];
        var spawns = new SceneObject[records.Count];
        for (int i = 0; i < records.Count; i++)
        {
            var r = records[i];
            var route = Route(content, i);
            var (start, heading) = route.Along(0f);
            // Spawn points have their own root, so they do not go inactive with their level.
            spawns[i] = Pose(spawnRoot, "Spawn" + i, start, heading);
            levels[i] = Level(levelsRoot, r, i, route, world, GameplayPlans.Of(content).RoutePatches[i], land, ground);
            levels[i].SetActive(false);
        }
        return (levels, spawns);
    }

    /// <summary>The level's checked route, from the spawn place's parking pose through every end point to the last one's parking pose.</summary>
    public static RoutePath Route(CheckedContent content, int index) => new([.. content.Routes[index]]);

    private static Place PlaceOf(Landscape world, string name) => world.Places[name];

    /// <summary>The road patches the route drives on, in the landscape's order.</summary>
    internal static IEnumerable<string> PatchesOn(RoutePath route, RoadGraph roads)
    {
        // Holds patch indexes, so a patch met at many samples counts once. As an iterator, the
        // method does this sampling only when the result is enumerated, and again on each new
        // enumeration.
        var used = new HashSet<int>();
        float len = route.Length;
        // Samples every 10 m: a 25 m route is tested at 0, 10 and 20 m, each divided by the length
        // to get the fraction Along expects.
        for (float d = 0f; d <= len; d += 10f)
        {
            var (at, _) = route.Along(d / len);
            var near = roads.Nearest(at);
            // A sample with no road within 8 m adds nothing.
            if (near.IsValid && near.Distance < 8f) used.Add(roads.Edge(near.Edge).Patch);
        }
        for (int i = 0; i < roads.Patches.Count; i++)
        {
            if (used.Contains(i)) yield return roads.Patches[i];
        }
    }

    private static SceneObject Level(SceneObject parent, LevelRecord r, int index, RoutePath route, Landscape world, string[] routePatches, LandscapeWorld land, GameplayGround ground)
    {
        // Level names count from 1 while the spawn names count from 0, so "Level1" belongs to
        // "Spawn0".
        var level = new SceneObject("Level" + (index + 1), parent);
        var lm = level.AddComponent<LevelManager>();
        lm.combinedTruck = r.combinedTruck;
        lm.trailerTruck = r.trailerTruck;
        lm.isCabinOnly = r.isCabinOnly;
        lm.isTimber1 = r.isTimber1;
        lm.isTimber2 = r.isTimber2;
        lm.isOilTanker = r.isOilTanker;
        lm.noProps = r.noProps;
        lm.isStaticProps = r.isStaticProps;
        lm.propIndex = r.propIndex;
        var ends = new SceneObject("EndPoints", level);
        // End points take the position of the place's parking pose but a heading of 0, not its
        // yaw.
        lm.lvlEndPoints = [.. r.lvlEndPoints.Select(e => Pose(ends, e, PlaceOf(world, e).Parking.Planar, 0f))];

        var env = level.AddComponent<LevelEnvHandler>();
        env.allRoadPatches = land.AllRoadPatches;
        env.allPlaces = land.AllPlaces;
        // Union drops repeats, so a patch listed in the record and also on the route appears once.
        var patches = routePatches.Union(r.lvlRoadPatches);
        // In trailerAt the word "spawn" means behind the truck and names no place, so it is
        // filtered out before the lookup by name. A trailer at "spawn" with one end point
        // therefore leaves the spawn place and that end point.
        var places = new[] { r.spawn, r.trailerAt }.Concat(r.lvlEndPoints).Concat(r.lvlPlaces).Where(n => n != "spawn").Distinct();
        env.lvlRoadPatches = [.. patches.Select(n => Named(land.AllRoadPatches, n))];
        env.lvlPlaces = [.. places.Select(n => Named(land.AllPlaces, n))];
        if (r.traffic > 0) level.AddComponent<TrafficSystem>().MaxCars = r.traffic;

        GameplayMarkers.RouteLine(level, route);
        for (int c = 0; c < r.checkpoints.Count; c++)
        {
            // Checkpoints are named "1", "2" and so on in record order, with the same digits under
            // any culture.
            var (at, heading) = route.Along(r.checkpoints[c].at);
            GameplayMarkers.Checkpoint(level, (c + 1).ToString(CultureInfo.InvariantCulture), at, heading);
        }
        foreach (var f in r.fuelStations)
        {
            var (at, heading) = route.Along(f.at);
            GameplayMarkers.FuelStation(level, f.finish, at, heading);
        }
        var (end, endHeading) = route.Along(1f);
        GameplayMarkers.Finish(level, r.finish, end, endHeading);
        GameplayMarkers.Arrival(level, end, endHeading);
        foreach (var w in r.truckWashes)
        {
            var (at, heading) = route.Along(w.at);
            GameplayTruckWash.Build(level, at, heading);
        }
        foreach (var s in r.spots)
        {
            var (at, heading) = route.Along(s.at);
            GameplayMarkers.Spot(level, s.tag, at, heading);
        }
        // LevelTrailer is left unset for levels without a trailer.
        if (r.trailerTruck) lm.LevelTrailer = Trailer(level, lm, r, route, world, ground, index);
        return level;
    }

    /// <summary>
    /// Places the trailer either right behind the truck at the start of the route, or beside the
    /// parking pose of a named place.
    /// </summary>
    private static SceneObject Trailer(SceneObject level, LevelManager lm, LevelRecord r, RoutePath route, Landscape world, GameplayGround ground, int index)
    {
        Vector2 at;
        float heading;
        if (r.trailerAt == "spawn")
        {
            var (start, h) = route.Along(0f);
            // This unit vector points the way the truck faces (heading 0 is +Z, 90 is +X), and
            // subtracting it moves backwards. With the start at (100, 50) and heading 90, the
            // trailer's root lands at (93.3, 50), where the kingpin meets the hitch.
            var back = new Vector2(MathF.Sin(h * MathX.Deg2Rad), MathF.Cos(h * MathX.Deg2Rad));
            at = start - back * TrailerBehind;
            heading = h;
        }
        else
        {
            var place = PlaceOf(world, r.trailerAt);
            heading = place.Parking.Yaw;
            // Beside the parking pose, so it does not stand in a finish there.
            var right = GameplayMarkers.Direction(heading + 90f);
            at = place.Parking.Planar + right * 14f;
        }
        var trailer = GameplayTrailerModel.Build(level, lm, at, heading);
        // Passes the method itself, so the trailer can ask for the height wherever it currently
        // is.
        trailer.GetComponent<TrailerBody>()!.GroundHeight = ground.Height;
        return trailer;
    }

    /// <summary>
    /// Array.Find gives null for an unknown name and the "!" only quiets the compiler, so the
    /// record's names must match the landscape's objects exactly.
    /// </summary>
    private static SceneObject Named(SceneObject[] all, string name) => Array.Find(all, o => o.Name == name)!;
}
