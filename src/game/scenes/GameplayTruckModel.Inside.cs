/*
 * Builds a truck's cab interior, and separately its loads and exhaust smoke, from scaled primitive
 * shapes under the truck's model object. Build calls Inside once the driver's eye point is known;
 * Inside places the instruments by that point and by the windscreen's z, then has SteeringWheel
 * make the wheel and leave it in TruckParts for the animation. GameplayTrucks.Truck later calls
 * Loads and Smoke on the same model, and Smoke needs the stacks to be there already. Positions are
 * in metres, with z forwards and y up.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

internal static partial class GameplayTruckModel
{
    /// <summary>Radius of the steering wheel's rim, m.</summary>
    private const float WheelRim = 0.19f;

    /// <summary>
    /// What the driver sees from the seat (a cab's walls are only seen from outside): the dashboard with its
    /// instruments, the steering wheel on its column, the pillars beside the windscreen, the door panels and the
    /// roof lining.
    /// </summary>
    private static void Inside(SceneObject m, TruckParts parts, Material trim, float cabZ, float cabLen, float glassZ)
    {
        var inside = new SceneObject("CabInside", m);
        var dash = Mat("Dashboard", "#2b2f36");
        var panel = Mat("DoorPanel", "#4a505a");
        float dashDepth = 0.5f;
        // Shifted back by half its depth, so the far face stays 3 cm behind the glass when
        // dashDepth changes. The face towards the driver is then at glassZ - 0.53; the dials,
        // needles and radio use that figure as plain numbers and have to move with a new depth.
        Part(inside, "Dashboard", PrimitiveShape.Box, dash, new Vector3(0f, 2.03f, glassZ - 0.03f - dashDepth * 0.5f), new Vector3(2.28f, 0.34f, dashDepth));
        Part(inside, "DashTop", PrimitiveShape.Box, Mat("DashTop", "#1d2026"), new Vector3(0f, 2.21f, glassZ - 0.18f), new Vector3(2.2f, 0.03f, 0.28f));
        // Build has to set parts.Eye before this call: the hood, dials, warning lamps, visor and
        // steering wheel take their x from it and so stay in front of the driver.
        var eye = parts.Eye;
        // The instrument hood in front of the driver, two dials and a strip of warning lamps.
        Part(inside, "InstrumentHood", PrimitiveShape.Box, Mat("Hood", "#181a1f"), new Vector3(eye.X, 2.26f, glassZ - 0.42f), new Vector3(0.62f, 0.1f, 0.2f));
        foreach (float dx in (ReadOnlySpan<float>)[-0.14f, 0.14f])
        {
            var dial = Part(inside, "Dial", PrimitiveShape.Cylinder, Glow("Dial", "#dfe8f0"), new Vector3(eye.X + dx, 2.15f, glassZ - 0.53f), new Vector3(0.17f, 0.02f, 0.17f));
            dial.LocalEulerAngles = new Vector3(70f, 0f, 0f);
            var needle = Part(inside, "Needle", PrimitiveShape.Box, Glow("Needle", "#ff5a36"), new Vector3(eye.X + dx, 2.16f, glassZ - 0.54f), new Vector3(0.012f, 0.07f, 0.01f));
            needle.LocalEulerAngles = new Vector3(-20f, 0f, 35f);
        }
        Part(inside, "WarningLamps", PrimitiveShape.Box, Glow("Warning", "#6ee7a8"), new Vector3(eye.X, 2.22f, glassZ - 0.52f), new Vector3(0.1f, 0.015f, 0.01f));
        Part(inside, "Radio", PrimitiveShape.Box, Glow("Radio", "#38bdf8"), new Vector3(0.15f, 2.1f, glassZ - 0.53f), new Vector3(0.2f, 0.05f, 0.01f));
        SteeringWheel(inside, parts, new Vector3(eye.X, eye.Y - 0.46f, eye.Z + 0.56f));

        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(inside, "Pillar", PrimitiveShape.Box, trim, new Vector3(s * 1.08f, 2.57f, glassZ - 0.06f), new Vector3(0.12f, 0.95f, 0.1f));
            Part(inside, "DoorPanel", PrimitiveShape.Box, panel, new Vector3(s * 1.14f, 1.68f, cabZ), new Vector3(0.04f, 1.0f, cabLen - 0.1f));
            Part(inside, "DoorRail", PrimitiveShape.Box, dash, new Vector3(s * 1.12f, 2.16f, cabZ), new Vector3(0.08f, 0.05f, cabLen - 0.1f));
        }
        Part(inside, "RoofLining", PrimitiveShape.Box, Mat("Lining", "#8d939b"), new Vector3(0f, 3.09f, cabZ), new Vector3(2.26f, 0.03f, cabLen - 0.05f));
        Part(inside, "VisorInside", PrimitiveShape.Box, Mat("VisorInside", "#5d636b"), new Vector3(eye.X, 3.02f, glassZ - 0.12f), new Vector3(0.7f, 0.03f, 0.22f));
        // Comes last, when the steering wheel and the other pieces already hang under the
        // interior's root.
        OnLayer(inside, Presentation.RouteLayers.CabInside);
    }

    /// <summary>A round rim of short pieces with three spokes and a hub, on a column tilted towards the driver; the rim turns about the column.</summary>
    private static void SteeringWheel(SceneObject inside, TruckParts parts, Vector3 at)
    {
        var black = Mat("SteeringWheel", "#16181c");
        // The tilt is on the column and the wheel is its child, so turning the wheel about its own
        // z follows the column and leaves the tilt alone.
        var column = new SceneObject("SteeringColumn", inside) { LocalPosition = at, LocalEulerAngles = new Vector3(55f, 0f, 0f) };
        Part(column, "Column", PrimitiveShape.Box, black, new Vector3(0f, 0f, 0.2f), new Vector3(0.08f, 0.08f, 0.4f));
        var wheel = new SceneObject("SteeringWheel", column);
        const int pieces = 12;
        for (int i = 0; i < pieces; i++)
        {
            float a = i * MathF.Tau / pieces;
            // Each piece is as long as its share of the circumference plus a fifth, 0.0995 * 1.2 =
            // 0.119 m, so the straight boxes overlap and leave no gaps. The long side is y, the
            // tangent at angle 0, and turning by a keeps it on the tangent: piece 3 is at 90
            // degrees, at (0, 0.19), and lies level.
            var p = Part(wheel, "Rim", PrimitiveShape.Box, black, new Vector3(MathF.Cos(a) * WheelRim, MathF.Sin(a) * WheelRim, 0f), new Vector3(0.04f, MathF.Tau * WheelRim / pieces * 1.2f, 0.04f));
            p.LocalEulerAngles = new Vector3(0f, 0f, a * MathX.Rad2Deg);
        }
        foreach (float deg in (ReadOnlySpan<float>)[0f, 180f, 270f])
        {
            float a = deg * MathX.Deg2Rad;
            var spoke = Part(wheel, "Spoke", PrimitiveShape.Box, black, new Vector3(MathF.Cos(a) * WheelRim * 0.5f, MathF.Sin(a) * WheelRim * 0.5f, 0.01f), new Vector3(0.035f, WheelRim, 0.02f));
            // A spoke is as long as the radius and centred halfway out, so it runs from the middle
            // to the rim. The extra 90 degrees turn its long y side onto the radius: the one at
            // 270 gets 360 and hangs straight down.
            spoke.LocalEulerAngles = new Vector3(0f, 0f, deg + 90f);
        }
        var hub = Part(wheel, "Hub", PrimitiveShape.Cylinder, Mat("SteeringHub", "#2d3139"), new Vector3(0f, 0f, 0.01f), new Vector3(0.11f, 0.04f, 0.11f));
        hub.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        Part(wheel, "Badge", PrimitiveShape.Box, Chrome, new Vector3(0f, 0f, -0.015f), new Vector3(0.04f, 0.02f, 0.005f));
        parts.SteeringWheel = wheel;
    }

    /// <summary>The truck's own loads (a box body, timber, a tank, a tipper of gravel) behind the cab, all off.</summary>
    public static SceneObject[] Loads(SceneObject m)
    {
        var box = new SceneObject("BoxBody", m);
        Part(box, "Box", PrimitiveShape.Box, Mat("BoxBody", "#e8eaee"), new Vector3(0f, 2.4f, -1.6f), new Vector3(2.45f, 2.5f, 3.4f));
        Part(box, "BoxRail", PrimitiveShape.Box, Mat("BoxRail", "#9aa1aa"), new Vector3(0f, 1.2f, -1.6f), new Vector3(2.5f, 0.12f, 3.45f));
        Part(box, "BoxDoorSeam", PrimitiveShape.Box, Mat("BoxSeam", "#9aa1aa"), new Vector3(0f, 2.4f, -3.31f), new Vector3(0.04f, 2.4f, 0.02f));
        var timber = new SceneObject("TimberLoad", m);
        var wood = Mat("Log", "#9a6b43");
        for (int i = 0; i < 6; i++)
        {
            // Two rows of three: i % 3 picks the place across and i / 3, a whole-number division,
            // the row. Log 4 gets x = 0 and y = 2.2.
            var log = Part(timber, "Log", PrimitiveShape.Cylinder, wood, new Vector3(-0.75f + (i % 3) * 0.75f, 1.55f + (i / 3) * 0.65f, -1.6f), new Vector3(0.7f, 3.4f, 0.7f));
            log.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        var tank = new SceneObject("TankBody", m);
        var t = Part(tank, "Tank", PrimitiveShape.Cylinder, Mat("TankSteel", "#d9dde2"), new Vector3(0f, 2.1f, -1.6f), new Vector3(2.1f, 3.4f, 2.1f));
        t.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var gravel = new SceneObject("GravelLoad", m);
        Part(gravel, "Tipper", PrimitiveShape.Box, Mat("TipperSteel", "#c9a227"), new Vector3(0f, 1.75f, -1.6f), new Vector3(2.45f, 1.3f, 3.4f));
        // A flattened sphere with its top at 2.9 m; the tipper's top is at 2.4 m, so only the
        // upper part shows, as a heap.
        Part(gravel, "Gravel", PrimitiveShape.Sphere, Mat("Gravel", "#8d8a84"), new Vector3(0f, 2.45f, -1.6f), new Vector3(2.2f, 0.9f, 3.1f));
        SceneObject[] loads = [box, timber, tank, gravel];
        foreach (var l in loads) l.SetActive(false);
        return loads;
    }

    /// <summary>A puff of smoke at the top of each stack.</summary>
    public static SceneObject[] Smoke(SceneObject m, TruckLookRecord look)
    {
        var list = new List<SceneObject>();
        // Matches the exact name given in Stacks, so shields and caps are passed over; with no
        // stacks the result is an empty array. ToList copies the matches first, because the loop
        // adds children to the object being searched.
        foreach (var stack in m.Children.Where(c => c.Name == "Stack").ToList())
        {
            // A stack is 2.6 m tall and placed by its middle, so its top is 1.3 m up; 1.4 m clears
            // the cap as well.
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
