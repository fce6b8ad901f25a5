using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>The tagged places of a level on its route: checkpoint arches, fuel stations, the finish gate and cut-scene spots.</summary>
internal static class GameplayMarkers
{
    /// <summary>The trigger volume across the road: wide enough for both lanes, short along it.</summary>
    private static readonly Vector3 GateVolume = new(12f, 5f, 6f);

    /// <summary>
    /// The level's whole route on the full map: a thick magenta line on a dark rim, well above the roads' paint,
    /// and a pin on the destination; both keep their size on screen as the map zooms.
    /// </summary>
    public static void RouteLine(SceneObject level, RoutePath route)
    {
        MapLine(level, "RouteRim", RouteStyle.Rim, 11f, 3f, route);
        MapLine(level, "RouteLine", RouteStyle.Line, 6.5f, 3.5f, route);
        var end = route.Points[^1];
        var pin = new SceneObject("DestinationPin", level) { Position = Ground(end, 4f) };
        Part(pin, "Rim", PrimitiveShape.Cylinder, Glow("PinRim", "#14381f"), Vector3.Zero, new Vector3(34f, 0.5f, 34f));
        Part(pin, "Disc", PrimitiveShape.Cylinder, Glow("Pin", RouteStyle.Pin), new Vector3(0f, 0.5f, 0f), new Vector3(28f, 0.5f, 28f));
        Part(pin, "Eye", PrimitiveShape.Cylinder, Glow("PinEye", "#ffffff"), new Vector3(0f, 1f, 0f), new Vector3(11f, 0.5f, 11f));
        // A green arrow at the map's edge shows the way to a pin out of view.
        var pointer = new SceneObject("PinPointer", level);
        var tip = Part(pointer, "Arrow", PrimitiveShape.Cone, Glow("Pin", RouteStyle.Pin), Vector3.Zero, new Vector3(26f, 34f, 2f));
        tip.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        Part(pointer, "ArrowRim", PrimitiveShape.Cone, Glow("PinRim", "#14381f"), new Vector3(0f, -1f, 0f), new Vector3(34f, 42f, 2f)).LocalEulerAngles = new Vector3(90f, 0f, 0f);
        OnMapOnly(pin);
        OnMapOnly(pointer);
        pointer.SetActive(false);
        pin.AddComponent<MapScale>();
        pin.AddComponent<MapPinPointer>().arrow = pointer;
    }

    private static void MapLine(SceneObject level, string name, System.Numerics.Vector4 colour, float width, float y, RoutePath route)
    {
        var o = new SceneObject(name, level) { Layer = RouteLayers.MapOnly };
        var line = o.AddComponent<LineVisual>();
        line.Width = width;
        line.Colour = colour;
        foreach (var p in route.Points) line.Points.Add(Ground(p, y));
        o.AddComponent<MapScale>().line = line;
    }

    /// <summary>An object and all its parts drawn by the full map alone.</summary>
    public static void OnMapOnly(SceneObject o) => OnLayer(o, RouteLayers.MapOnly);

    public static SceneObject Checkpoint(SceneObject level, string name, Vector2 at, float heading)
    {
        var cp = Volume(level, name, "Respawn", at, heading, GateVolume);
        Arch(cp, Mat("CheckpointPost", "#f28c28"), Glow("CheckpointBanner", "#ffd24a"));
        var handler = cp.AddComponent<RespawnHandler>();
        handler.cabinPos = Pose(cp, "CabinPos", at, heading);
        var back = Direction(heading);
        handler.trailerPos = Pose(cp, "TrailerPos", at - back * GameplayLevels.TrailerBehind, heading);
        handler.particles = CollectBurstTemplate(cp);
        return cp;
    }

    public static SceneObject FuelStation(SceneObject level, bool finish, Vector2 at, float heading)
    {
        var station = Volume(level, finish ? "FuelAndFinish" : "FuelStation", finish ? "Fuel&Finish" : "Fuel", at, heading, GateVolume);
        var canopy = Mat("FuelCanopy", "#e94b3c");
        var white = Mat("FuelWhite", "#f5f5f2");
        // The forecourt lies on the right of the road, the canopy over it.
        var side = new SceneObject("Forecourt", station) { LocalPosition = new Vector3(14f, 0f, 0f) };
        Part(side, "Slab", PrimitiveShape.Box, Mat("Concrete", "#c9c9c4"), new Vector3(0f, 0.03f, 0f), new Vector3(14f, 0.04f, 22f));
        Part(side, "Roof", PrimitiveShape.Box, canopy, new Vector3(0f, 5.4f, 0f), new Vector3(12f, 0.6f, 18f));
        foreach (float z in new[] { -6f, 6f })
        {
            Part(side, "Pillar", PrimitiveShape.Box, white, new Vector3(0f, 2.6f, z), new Vector3(0.5f, 5.2f, 0.5f));
            Part(side, "Pump", PrimitiveShape.Box, canopy, new Vector3(-2f, 0.9f, z), new Vector3(0.8f, 1.8f, 0.6f));
        }
        // The sign turns slowly on its post, so it catches the eye from either direction.
        var sign = new SceneObject("SignPivot", side) { LocalPosition = new Vector3(-6f, 6.5f, 10f) };
        Part(sign, "Sign", PrimitiveShape.Box, Glow("FuelSign", "#ffe066"), Vector3.Zero, new Vector3(3f, 1.5f, 0.2f));
        sign.AddComponent<Presentation.RotateSceneObject>().rot_speed_y = 40f;
        return station;
    }

    /// <summary>
    /// The scenery volume over the last stretch before the finish: driving in lights the lamps that line the
    /// road to the gate; driving out again puts them out.
    /// </summary>
    public static SceneObject Arrival(SceneObject level, Vector2 finish, float heading)
    {
        const float length = 90f;
        var volume = Volume(level, "ArrivalVolume", "Untagged", finish, heading, new Vector3(40f, 8f, length));
        volume.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 4f, -length * 0.5f + 6f);
        var lamps = new SceneObject("ArrivalLamps", volume);
        var pole = Mat("LampPole", "#3a3f47");
        var light = Glow("LampLight", "#ffe9a8");
        for (int k = 1; k <= 5; k++)
        {
            foreach (float x in new[] { -8.5f, 8.5f })
            {
                var post = new SceneObject("Lamp", lamps) { LocalPosition = new Vector3(x, 0f, -k * 15f) };
                Part(post, "Pole", PrimitiveShape.Box, pole, new Vector3(0f, 2.6f, 0f), new Vector3(0.25f, 5.2f, 0.25f));
                Part(post, "Head", PrimitiveShape.Sphere, light, new Vector3(0f, 5.4f, 0f), new Vector3(0.9f, 0.9f, 0.9f));
                var pool = Part(post, "Pool", PrimitiveShape.Cylinder, Clear("LampPool", "#ffe9a833"), new Vector3(0f, 0.05f, 0f), new Vector3(5f, 0.04f, 5f));
                // The see-through light pools are the first thing a small device does without.
                pool.AddComponent<Presentation.PerformanceAdapter>().RamRange = new Vector2(1f, 2f);
            }
        }
        lamps.SetActive(false);
        var env = volume.AddComponent<EnvironmentTriggers>();
        env.enable = [lamps];
        env.disable = [lamps];
        return volume;
    }

    public static SceneObject Finish(SceneObject level, string tag, Vector2 at, float heading)
    {
        var finish = Volume(level, "Finish", tag, at, heading, GateVolume);
        Arch(finish, Mat("FinishPost", "#f4f4f4"), Glow("FinishBanner", "#2eb85c"));
        for (int i = 0; i < 6; i++)
        {
            var check = Part(finish, "Check", PrimitiveShape.Box, i % 2 == 0 ? Glow("FinishBlack", "#1c1f26") : Glow("FinishWhite", "#ffffff"),
                new Vector3(-5f + i * 2f, 6.1f, -0.2f), new Vector3(2f, 0.5f, 0.05f));
            _ = check;
        }
        return finish;
    }

    /// <summary>A cut-scene or story spot: a glowing ring on the road, and its cut-scene object waiting, off.</summary>
    public static SceneObject Spot(SceneObject level, string tag, Vector2 at, float heading)
    {
        var spot = Volume(level, tag, tag, at, heading, new Vector3(10f, 5f, 6f));
        Part(spot, "Ring", PrimitiveShape.Cylinder, Clear("SpotRing", "#4fc3f766"), new Vector3(0f, 0.1f, 0f), new Vector3(8f, 0.1f, 8f));
        CutScene(level, spot, tag);
        return spot;
    }

    private static void CutScene(SceneObject level, SceneObject trigger, string tag)
    {
        var cut = new SceneObject("CutScene " + tag, level);
        cut.SetActive(false);
        trigger.AddComponent<CutSceneTrigger>().cutScene = cut;
    }

    internal static SceneObject Volume(SceneObject parent, string name, string tag, Vector2 at, float heading, Vector3 size)
    {
        var o = Pose(parent, name, at, heading);
        o.Tag = tag;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        return o;
    }

    /// <summary>The checkpoint's collect effect, waiting inactive: a ring of gold sparks that fly out and up.</summary>
    private static SceneObject CollectBurstTemplate(SceneObject cp)
    {
        var burst = new SceneObject("CollectBurst", cp);
        var gold = Glow("CollectSpark", "#ffd24a");
        for (int i = 0; i < 12; i++) Part(burst, "Spark", PrimitiveShape.Box, gold, Vector3.Zero, new Vector3(0.8f));
        burst.AddComponent<CollectBurst>();
        burst.SetActive(false);
        return burst;
    }

    /// <summary>Two posts either side of the road and a banner across.</summary>
    private static void Arch(SceneObject o, Material post, Material banner)
    {
        Part(o, "PostL", PrimitiveShape.Box, post, new Vector3(-6.2f, 3.2f, 0f), new Vector3(0.5f, 6.4f, 0.5f));
        Part(o, "PostR", PrimitiveShape.Box, post, new Vector3(6.2f, 3.2f, 0f), new Vector3(0.5f, 6.4f, 0.5f));
        Part(o, "Banner", PrimitiveShape.Box, banner, new Vector3(0f, 6.1f, 0f), new Vector3(12.9f, 1.0f, 0.3f));
    }

    public static Vector2 Direction(float heading) => new(MathF.Sin(heading * MathX.Deg2Rad), MathF.Cos(heading * MathX.Deg2Rad));
}
