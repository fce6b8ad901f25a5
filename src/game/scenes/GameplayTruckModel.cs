using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>A tractor unit of shapes from its look: the cab, its fittings, the chassis and wheels, its loads and smoke.</summary>
internal static class GameplayTruckModel
{
    // See-through, so the cab camera looks out through the windscreen.
    private static Material Glass => Clear("Glass", "#9fc9e666");
    private static Material Tyre => Mat("Tyre", "#26282c");
    private static Material Chrome => Mat("Chrome", "#c3c8cf");
    private static Material Lamp => Glow("Lamp", "#fff6cf");
    private static Material Amber => Glow("Amber", "#ffb340");

    public static void Build(SceneObject m, TruckLookRecord look, Material paint, Material trim, List<(ShapeVisual, int)> body)
    {
        bool flat = look.cab == "flat";
        float cabZ = flat ? 2.45f : 1.55f, cabLen = flat ? 1.9f : 1.7f, front = flat ? 3.4f : 3.5f;
        Paint(body, Part(m, "Cab", PrimitiveShape.Box, paint, new Vector3(0f, 2.1f, cabZ), new Vector3(2.4f, 2.1f, cabLen)), 0);
        Part(m, "Windscreen", PrimitiveShape.Box, Glass, new Vector3(0f, 2.55f, cabZ + cabLen * 0.5f + 0.02f), new Vector3(2.1f, 0.9f, 0.05f));
        Part(m, "SideWindowL", PrimitiveShape.Box, Glass, new Vector3(-1.22f, 2.55f, cabZ + 0.3f), new Vector3(0.05f, 0.75f, 0.8f));
        Part(m, "SideWindowR", PrimitiveShape.Box, Glass, new Vector3(1.22f, 2.55f, cabZ + 0.3f), new Vector3(0.05f, 0.75f, 0.8f));
        Paint(body, Part(m, "Skirt", PrimitiveShape.Box, trim, new Vector3(0f, 1.0f, cabZ), new Vector3(2.42f, 0.25f, cabLen)), 1);
        if (!flat)
        {
            Paint(body, Part(m, "Bonnet", PrimitiveShape.Box, paint, new Vector3(0f, 1.45f, 2.9f), new Vector3(2.2f, 1.0f, 1.2f)), 0);
            Part(m, "Grille", PrimitiveShape.Box, Chrome, new Vector3(0f, 1.45f, 3.51f), new Vector3(1.3f, 0.8f, 0.04f));
        }
        else
        {
            Part(m, "Grille", PrimitiveShape.Box, trim, new Vector3(0f, 1.6f, front - 0.04f), new Vector3(1.8f, 0.7f, 0.04f));
        }
        if (look.sleeper) Paint(body, Part(m, "Sleeper", PrimitiveShape.Box, paint, new Vector3(0f, 3.45f, cabZ - 0.15f), new Vector3(2.3f, 0.6f, cabLen - 0.3f)), 0);
        Bumper(m, look.bumper, front, trim);
        Lights(m, look.lights, front, cabZ, cabLen, look.sleeper);
        for (int s = 0; s < look.stacks; s++)
        {
            float x = look.stacks == 1 ? 1.05f : (s == 0 ? -1.05f : 1.05f);
            Part(m, "Stack", PrimitiveShape.Cylinder, Chrome, new Vector3(x, 2.6f, cabZ - cabLen * 0.5f - 0.2f), new Vector3(0.18f, 2.6f, 0.18f));
        }
        Part(m, "Chassis", PrimitiveShape.Box, Tyre, new Vector3(0f, 0.75f, -0.1f), new Vector3(1.2f, 0.3f, 6.5f));
        Part(m, "FifthWheel", PrimitiveShape.Cylinder, Mat("Steel", "#5b6068"), new Vector3(0f, 1.0f, -1.4f), new Vector3(1.3f, 0.12f, 1.3f));
        Paint(body, Part(m, "TankL", PrimitiveShape.Box, trim, new Vector3(-1.05f, 0.85f, 0.1f), new Vector3(0.55f, 0.55f, 1.1f)), 1);
        Paint(body, Part(m, "TankR", PrimitiveShape.Box, trim, new Vector3(1.05f, 0.85f, 0.1f), new Vector3(0.55f, 0.55f, 1.1f)), 1);
        Paint(body, Part(m, "FenderRear", PrimitiveShape.Box, trim, new Vector3(0f, 1.15f, -2.0f), new Vector3(2.5f, 0.1f, 2.0f)), 1);
        foreach (float z in new[] { flat ? 2.3f : 2.6f, -1.45f, -2.55f })
        {
            foreach (float x in new[] { -1.05f, 1.05f })
            {
                var wheel = Part(m, "Wheel", PrimitiveShape.Cylinder, Tyre, new Vector3(x, 0.52f, z), new Vector3(1.04f, 0.45f, 1.04f));
                wheel.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                var hub = Part(m, "Hub", PrimitiveShape.Cylinder, Chrome, new Vector3(x * 1.13f, 0.52f, z), new Vector3(0.5f, 0.05f, 0.5f));
                hub.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            }
        }
        Part(m, "TailL", PrimitiveShape.Box, Glow("Tail", "#e0342b"), new Vector3(-1.0f, 0.95f, -3.3f), new Vector3(0.3f, 0.15f, 0.05f));
        Part(m, "TailR", PrimitiveShape.Box, Glow("Tail", "#e0342b"), new Vector3(1.0f, 0.95f, -3.3f), new Vector3(0.3f, 0.15f, 0.05f));
    }

    private static void Paint(List<(ShapeVisual, int)> body, SceneObject o, int slot) => body.Add((o.GetComponent<ShapeVisual>()!, slot));

    private static void Bumper(SceneObject m, string kind, float front, Material trim)
    {
        var mat = kind == "chrome" ? Chrome : Mat("BumperBlack", "#1f2226");
        Part(m, "Bumper", PrimitiveShape.Box, mat, new Vector3(0f, 0.75f, front + 0.08f), new Vector3(2.45f, 0.4f, 0.25f));
        if (kind != "bar") return;
        Part(m, "BarL", PrimitiveShape.Box, Chrome, new Vector3(-0.7f, 1.2f, front + 0.25f), new Vector3(0.1f, 1.0f, 0.1f));
        Part(m, "BarR", PrimitiveShape.Box, Chrome, new Vector3(0.7f, 1.2f, front + 0.25f), new Vector3(0.1f, 1.0f, 0.1f));
        Part(m, "BarTop", PrimitiveShape.Box, Chrome, new Vector3(0f, 1.7f, front + 0.25f), new Vector3(1.5f, 0.1f, 0.1f));
        _ = trim;
    }

    private static void Lights(SceneObject m, string kind, float front, float cabZ, float cabLen, bool sleeper)
    {
        foreach (float x in new[] { -0.95f, 0.95f })
        {
            if (kind == "round")
            {
                var l = Part(m, "Headlamp", PrimitiveShape.Cylinder, Lamp, new Vector3(x, 1.1f, front + 0.05f), new Vector3(0.32f, 0.06f, 0.32f));
                l.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            }
            else
            {
                Part(m, "Headlamp", PrimitiveShape.Box, Lamp, new Vector3(x, 1.1f, front + 0.05f), new Vector3(0.45f, 0.22f, 0.05f));
            }
        }
        if (kind != "bar") return;
        float y = sleeper ? 3.8f : 3.2f;
        for (int i = 0; i < 5; i++)
        {
            Part(m, "RoofLamp", PrimitiveShape.Box, i is 0 or 4 ? Amber : Lamp, new Vector3(-0.8f + i * 0.4f, y, cabZ + cabLen * 0.5f - 0.15f), new Vector3(0.25f, 0.14f, 0.14f));
        }
    }

    /// <summary>The truck's own loads (a box body, timber, a tank, a tipper of gravel) behind the cab, all off.</summary>
    public static SceneObject[] Loads(SceneObject m)
    {
        var box = new SceneObject("BoxBody", m);
        Part(box, "Box", PrimitiveShape.Box, Mat("BoxBody", "#e8eaee"), new Vector3(0f, 2.4f, -1.6f), new Vector3(2.45f, 2.5f, 3.4f));
        var timber = new SceneObject("TimberLoad", m);
        var wood = Mat("Log", "#9a6b43");
        for (int i = 0; i < 6; i++)
        {
            var log = Part(timber, "Log", PrimitiveShape.Cylinder, wood, new Vector3(-0.75f + (i % 3) * 0.75f, 1.55f + (i / 3) * 0.65f, -1.6f), new Vector3(0.7f, 3.4f, 0.7f));
            log.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        var tank = new SceneObject("TankBody", m);
        var t = Part(tank, "Tank", PrimitiveShape.Cylinder, Mat("TankSteel", "#d9dde2"), new Vector3(0f, 2.1f, -1.6f), new Vector3(2.1f, 3.4f, 2.1f));
        t.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var gravel = new SceneObject("GravelLoad", m);
        Part(gravel, "Tipper", PrimitiveShape.Box, Mat("TipperSteel", "#c9a227"), new Vector3(0f, 1.75f, -1.6f), new Vector3(2.45f, 1.3f, 3.4f));
        Part(gravel, "Gravel", PrimitiveShape.Sphere, Mat("Gravel", "#8d8a84"), new Vector3(0f, 2.45f, -1.6f), new Vector3(2.2f, 0.9f, 3.1f));
        SceneObject[] loads = [box, timber, tank, gravel];
        foreach (var l in loads) l.SetActive(false);
        return loads;
    }

    /// <summary>A puff of smoke at the top of each stack.</summary>
    public static SceneObject[] Smoke(SceneObject m, TruckLookRecord look)
    {
        var list = new List<SceneObject>();
        foreach (var stack in m.Children.Where(c => c.Name == "Stack").ToList())
        {
            var smoke = new SceneObject("Smoke", m) { LocalPosition = stack.LocalPosition + new Vector3(0f, 1.4f, 0f) };
            var grey = Clear("Smoke", "#7d7f8488");
            for (int i = 0; i < 3; i++) Part(smoke, "Puff", PrimitiveShape.Sphere, grey, Vector3.Zero, new Vector3(0.4f));
            smoke.AddComponent<SmokePuffs>();
            list.Add(smoke);
        }
        _ = look;
        return [.. list];
    }
}
