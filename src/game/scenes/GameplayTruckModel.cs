/*
 * Assembles a truck's model from scaled boxes and cylinders, following the choices in its look
 * record. Build works out a few lengths along the truck from the cab type and passes them to a
 * helper for each area, so cab, glass, lamps and mirrors keep together in both layouts. The
 * helpers share two collectors: TruckParts holds what moves or lights up later, and the body list
 * takes visuals together with a material slot. GameplayTrucks.Truck reads both after Build
 * returns. Lengths are in metres, with z forwards, y up and negative x on the left.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// A tractor unit of shapes from its look: a cab-over ("flat") or a bonneted ("long") cab with its windows,
/// grille, bumper, lamps and mirrors, the cab's inside, the chassis with fuel tanks, stacks and wheels, its
/// loads and smoke.
/// </summary>
internal static partial class GameplayTruckModel
{
    // See-through, so the cab camera looks out through the windscreen; only lightly tinted.
    private static Material Glass => Clear("Glass", "#b9d8ee40");
    /// <summary>
    /// A property, like those around it, so each read calls Clear or Mat again and no material is
    /// stored in this class.
    /// </summary>
    private static Material DarkGlass => Clear("SideGlass", "#5d7a8f80");
    private static Material Tyre => Mat("Tyre", "#232529");
    private static Material Chrome => Mat("Chrome", "#c9ced6");
    private static Material Black => Mat("BumperBlack", "#1f2226");
    private static Material Rubber => Mat("Rubber", "#2c2f34");

    /// <summary>
    /// A look.cab other than "flat" gives the bonneted layout. The caller's body list is added to,
    /// not cleared. Two orders matter: parts.Eye is set before Inside, which places the instruments
    /// by it, and Stacks has to run before Smoke searches the model for its stacks.
    /// </summary>
    public static TruckParts Build(SceneObject m, TruckLookRecord look, Material paint, Material trim, List<(ShapeVisual, int)> body)
    {
        var parts = new TruckParts();
        bool flat = look.cab == "flat";
        // front is the z of the foremost face, where bumper and lamps go. On a flat cab that is
        // the cab's own face, 2.45 + 1.9 / 2 = 3.4; on a bonneted one the cab ends at 2.4 and the
        // nose built in Bonnet reaches on to about 3.5.
        float cabZ = flat ? 2.45f : 1.55f, cabLen = flat ? 1.9f : 1.7f, front = flat ? 3.4f : 3.5f;
        // 2 cm ahead of the cab's solid box, which would otherwise hide half of the pane: 3.42 on
        // a flat cab, 2.42 on a bonneted one.
        float glassZ = cabZ + cabLen * 0.5f + 0.02f;
        Cab(m, look, paint, trim, body, flat, cabZ, cabLen, glassZ);
        if (flat) FlatFront(m, trim, front);
        else Bonnet(m, paint, trim, body);
        Bumper(m, look.bumper, front);
        Lights(m, parts, look.lights, front, cabZ, cabLen, look.sleeper);
        Mirrors(m, glassZ);
        Stacks(m, look.stacks, cabZ - cabLen * 0.5f - 0.2f);
        Chassis(m, trim, body, look.bumper == "chrome");
        Wheels(m, parts, flat ? 2.3f : 2.6f);
        Rear(m, parts);
        // On the left side of the cab. This is both the cab camera's position and the point the
        // instruments are laid out from.
        parts.Eye = new Vector3(-0.55f, 2.75f, glassZ - (flat ? 1.05f : 0.95f));
        Inside(m, parts, trim, cabZ, cabLen, glassZ);
        return parts;
    }

    /// <summary>
    /// Changes no colour: it lists a part's visual with its slot, an index into the materials that
    /// GameplayTrucks.Truck gives the BodyRenderer, 0 for paint and 1 for trim. The part needs a
    /// ShapeVisual; the ! checks nothing at run time, so a missing one would enter the list as
    /// null.
    /// </summary>
    private static void Paint(List<(ShapeVisual, int)> body, SceneObject o, int slot) => body.Add((o.GetComponent<ShapeVisual>()!, slot));

    private static void Cab(SceneObject m, TruckLookRecord look, Material paint, Material trim, List<(ShapeVisual, int)> body, bool flat, float cabZ, float cabLen, float glassZ)
    {
        Paint(body, Part(m, "Cab", PrimitiveShape.Box, paint, new Vector3(0f, 2.1f, cabZ), new Vector3(2.4f, 2.1f, cabLen)), 0);
        // A rounded roof edge, and the visor over the windscreen.
        Paint(body, Part(m, "RoofCap", PrimitiveShape.Box, paint, new Vector3(0f, 3.18f, cabZ - 0.02f), new Vector3(2.3f, 0.08f, cabLen - 0.1f)), 0);
        Part(m, "Visor", PrimitiveShape.Box, Black, new Vector3(0f, 3.08f, glassZ + 0.08f), new Vector3(2.2f, 0.1f, 0.2f));
        Part(m, "Windscreen", PrimitiveShape.Box, Glass, new Vector3(0f, 2.55f, glassZ), new Vector3(2.1f, 0.9f, 0.05f));
        Part(m, "WindscreenPillar", PrimitiveShape.Box, Black, new Vector3(0f, 2.55f, glassZ + 0.02f), new Vector3(0.06f, 0.9f, 0.05f));
        Part(m, "WindscreenSeal", PrimitiveShape.Box, Black, new Vector3(0f, 2.08f, glassZ + 0.02f), new Vector3(2.16f, 0.05f, 0.05f));
        // Two wipers parked along the bottom of the glass, each on its own pivot (the rain sweeps them).
        foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0.1f])
        {
            // At -86 degrees the arm, built along the pivot's y, lies almost level and points to
            // positive x: the left one runs from -0.95 to about -0.19, the other from 0.1 to 0.86,
            // both within the glass, which ends at 1.05.
            var pivot = new SceneObject("WiperPivot", m) { LocalPosition = new Vector3(x, 2.14f, glassZ + 0.05f), LocalEulerAngles = new Vector3(0f, 0f, -86f) };
            Part(pivot, "WiperArm", PrimitiveShape.Box, Black, new Vector3(0f, 0.38f, 0f), new Vector3(0.025f, 0.76f, 0.02f));
            Part(pivot, "WiperBlade", PrimitiveShape.Box, Rubber, new Vector3(0f, 0.42f, 0.015f), new Vector3(0.04f, 0.7f, 0.015f));
        }
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(m, "SideWindow", PrimitiveShape.Box, DarkGlass, new Vector3(s * 1.22f, 2.55f, cabZ + 0.3f), new Vector3(0.05f, 0.75f, 0.8f));
            // The door's seam and handle, and the steps up to it.
            Part(m, "DoorSeam", PrimitiveShape.Box, Black, new Vector3(s * 1.215f, 1.75f, cabZ - 0.12f), new Vector3(0.03f, 1.3f, 0.03f));
            Part(m, "DoorHandle", PrimitiveShape.Box, Chrome, new Vector3(s * 1.225f, 2.0f, cabZ - 0.02f), new Vector3(0.04f, 0.05f, 0.22f));
            Part(m, "Step", PrimitiveShape.Box, Black, new Vector3(s * 1.12f, 0.78f, cabZ + 0.2f), new Vector3(0.3f, 0.06f, 0.55f));
        }
        Paint(body, Part(m, "Skirt", PrimitiveShape.Box, trim, new Vector3(0f, 1.0f, cabZ), new Vector3(2.42f, 0.25f, cabLen)), 1);
        // From here on only sleepers get parts; anything meant for all cabs has to go above.
        if (!look.sleeper) return;
        Paint(body, Part(m, "Sleeper", PrimitiveShape.Box, paint, new Vector3(0f, 3.45f, cabZ - 0.15f), new Vector3(2.3f, 0.6f, cabLen - 0.3f)), 0);
        // A raised roof leans forward over the cab of a cab-over; a bonneted sleeper has a box behind.
        var fairing = Part(m, "RoofFairing", PrimitiveShape.Box, paint, new Vector3(0f, 3.5f, cabZ + cabLen * 0.5f - 0.32f), new Vector3(2.28f, 0.55f, 0.5f));
        fairing.LocalEulerAngles = new Vector3(-28f, 0f, 0f);
        Paint(body, fairing, 0);
        // Set back by half its 0.7 m depth, so its front meets the cab's rear wall: z runs from 0
        // to 0.7.
        if (!flat) Paint(body, Part(m, "SleeperBox", PrimitiveShape.Box, paint, new Vector3(0f, 2.25f, cabZ - cabLen * 0.5f - 0.35f), new Vector3(2.3f, 2.4f, 0.7f)), 0);
    }

    /// <summary>A cab-over's flat face: a dark grille with chrome slats and a badge.</summary>
    private static void FlatFront(SceneObject m, Material trim, float front)
    {
        Part(m, "Grille", PrimitiveShape.Box, trim, new Vector3(0f, 1.6f, front - 0.01f), new Vector3(1.8f, 0.75f, 0.04f));
        for (int i = 0; i < 4; i++) Part(m, "GrilleSlat", PrimitiveShape.Box, Chrome, new Vector3(0f, 1.34f + i * 0.17f, front + 0.02f), new Vector3(1.7f, 0.05f, 0.03f));
        Part(m, "Badge", PrimitiveShape.Box, Chrome, new Vector3(0f, 2.08f, front + 0.02f), new Vector3(0.5f, 0.12f, 0.03f));
    }

    /// <summary>A bonneted cab's long nose: the bonnet with its vents, a tall chrome grille, front wings over the wheels.</summary>
    private static void Bonnet(SceneObject m, Material paint, Material trim, List<(ShapeVisual, int)> body)
    {
        // The z values here are fixed, not taken from front, so they have to move together with
        // the bonneted numbers in Build. The nose runs from 2.375 to 3.525 and so reaches 2.5 cm
        // into the cab, leaving no gap.
        Paint(body, Part(m, "Bonnet", PrimitiveShape.Box, paint, new Vector3(0f, 1.5f, 2.95f), new Vector3(2.0f, 0.95f, 1.15f)), 0);
        Paint(body, Part(m, "BonnetTop", PrimitiveShape.Box, paint, new Vector3(0f, 1.99f, 2.85f), new Vector3(1.8f, 0.06f, 0.95f)), 0);
        Part(m, "Grille", PrimitiveShape.Box, Chrome, new Vector3(0f, 1.48f, 3.53f), new Vector3(1.3f, 0.86f, 0.05f));
        // Grille, inner panel and bars are each 2 cm further forward than the last, so each shows
        // in front of the one behind. The panel is smaller than the grille and leaves a chrome
        // frame round it.
        Part(m, "GrilleInner", PrimitiveShape.Box, Black, new Vector3(0f, 1.48f, 3.55f), new Vector3(1.1f, 0.7f, 0.03f));
        for (int i = 0; i < 6; i++) Part(m, "GrilleBar", PrimitiveShape.Box, Chrome, new Vector3(-0.45f + i * 0.18f, 1.48f, 3.57f), new Vector3(0.04f, 0.68f, 0.03f));
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Paint(body, Part(m, "Wing", PrimitiveShape.Box, trim, new Vector3(s * 1.07f, 1.18f, 2.65f), new Vector3(0.42f, 0.1f, 1.35f)), 1);
            Paint(body, Part(m, "WingFront", PrimitiveShape.Box, trim, new Vector3(s * 1.07f, 0.98f, 3.3f), new Vector3(0.42f, 0.4f, 0.1f)), 1);
            for (int v = 0; v < 3; v++) Part(m, "Vent", PrimitiveShape.Box, Black, new Vector3(s * 1.005f, 1.5f, 2.75f + v * 0.18f), new Vector3(0.02f, 0.35f, 0.06f));
        }
    }

    private static void Bumper(SceneObject m, string kind, float front)
    {
        // "bar" and unknown kinds get the black bumper; only "bar" goes on to the uprights further
        // down.
        var mat = kind == "chrome" ? Chrome : Black;
        Part(m, "Bumper", PrimitiveShape.Box, mat, new Vector3(0f, 0.75f, front + 0.08f), new Vector3(2.45f, 0.4f, 0.25f));
        Part(m, "BumperLip", PrimitiveShape.Box, Black, new Vector3(0f, 0.53f, front + 0.05f), new Vector3(2.3f, 0.06f, 0.2f));
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(m, "FogLamp", PrimitiveShape.Box, Glow("FogLamp", "#e8e4d0"), new Vector3(s * 0.85f, 0.72f, front + 0.215f), new Vector3(0.22f, 0.12f, 0.02f));
        }
        if (kind != "bar") return;
        Part(m, "BarL", PrimitiveShape.Box, Chrome, new Vector3(-0.7f, 1.2f, front + 0.25f), new Vector3(0.1f, 1.0f, 0.1f));
        Part(m, "BarR", PrimitiveShape.Box, Chrome, new Vector3(0.7f, 1.2f, front + 0.25f), new Vector3(0.1f, 1.0f, 0.1f));
        Part(m, "BarTop", PrimitiveShape.Box, Chrome, new Vector3(0f, 1.7f, front + 0.25f), new Vector3(1.5f, 0.1f, 0.1f));
    }

    /// <summary>
    /// Lamps that work together share a material from parts, which GameplayTrucks.Animate hands to
    /// VehicleLamps, so a lamp added with parts.Head or a blink material changes with the others.
    /// "round" gives round headlamps and other kinds box-shaped ones; "bar" also adds a row on the
    /// roof.
    /// </summary>
    private static void Lights(SceneObject m, TruckParts parts, string kind, float front, float cabZ, float cabLen, bool sleeper)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0.95f])
        {
            if (kind == "round")
            {
                var rim = Part(m, "HeadlampRim", PrimitiveShape.Cylinder, Chrome, new Vector3(x, 1.1f, front + 0.04f), new Vector3(0.38f, 0.05f, 0.38f));
                rim.LocalEulerAngles = new Vector3(90f, 0f, 0f);
                var l = Part(m, "Headlamp", PrimitiveShape.Cylinder, parts.Head, new Vector3(x, 1.1f, front + 0.07f), new Vector3(0.3f, 0.03f, 0.3f));
                l.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            }
            else
            {
                Part(m, "HeadlampRim", PrimitiveShape.Box, Black, new Vector3(x, 1.1f, front + 0.04f), new Vector3(0.52f, 0.28f, 0.05f));
                Part(m, "Headlamp", PrimitiveShape.Box, parts.Head, new Vector3(x, 1.1f, front + 0.07f), new Vector3(0.45f, 0.2f, 0.02f));
            }
            var blink = x < 0f ? parts.BlinkLeft : parts.BlinkRight;
            Part(m, "BlinkerFront", PrimitiveShape.Box, blink, new Vector3(x * 1.2f, 1.1f, front + 0.06f), new Vector3(0.12f, 0.2f, 0.03f));
            // A side repeater behind the door, seen from alongside.
            Part(m, "BlinkerSide", PrimitiveShape.Box, blink, new Vector3(x * 1.28f, 1.05f, cabZ - cabLen * 0.5f + 0.1f), new Vector3(0.02f, 0.08f, 0.16f));
        }
        var beams = new SceneObject("HeadlampBeams", m);
        // Unlit, so scene lights don't shade the pools, and in the transparent queue, so they are
        // drawn after solid ground. The two lie 1 cm apart in height, which keeps them out of the
        // same plane.
        var pool = new Material("HeadlampPool", Colours.Hex("#fff0b52e")) { Shader = Material.UnlitShader, RenderQueue = Material.TransparentQueue };
        Part(beams, "Pool", PrimitiveShape.Plane, pool, new Vector3(0f, 0.13f, front + 9f), new Vector3(4.2f, 1f, 15f));
        Part(beams, "Near", PrimitiveShape.Plane, pool, new Vector3(0f, 0.14f, front + 4f), new Vector3(3f, 1f, 5f));
        beams.SetActive(false);
        parts.Beams = beams;
        if (kind != "bar") return;
        // Sets the 0.14 m high lamps on the highest surface, sunk in a little: 3.8 for the
        // sleeper's top at 3.75, 3.28 for the roof cap's at 3.22.
        float y = sleeper ? 3.8f : 3.28f;
        var amber = Glow("Amber", "#ffb340");
        for (int i = 0; i < 5; i++)
        {
            // Lamps 0 and 4, the outer two, are amber; the three between use the headlamp material
            // and change with it.
            Part(m, "RoofLamp", PrimitiveShape.Box, i is 0 or 4 ? amber : parts.Head, new Vector3(-0.8f + i * 0.4f, y, cabZ + cabLen * 0.5f - 0.15f), new Vector3(0.25f, 0.14f, 0.14f));
        }
    }

    /// <summary>Mirrors on arms out of the cab's front corners, their frames dark and their glass light.</summary>
    private static void Mirrors(SceneObject m, float glassZ)
    {
        var glass = Mat("MirrorGlass", "#c7d3dc");
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(m, "MirrorArm", PrimitiveShape.Box, Black, new Vector3(s * 1.36f, 2.82f, glassZ - 0.12f), new Vector3(0.32f, 0.04f, 0.04f));
            Part(m, "MirrorArmLow", PrimitiveShape.Box, Black, new Vector3(s * 1.36f, 2.3f, glassZ - 0.12f), new Vector3(0.32f, 0.04f, 0.04f));
            Part(m, "MirrorFrame", PrimitiveShape.Box, Black, new Vector3(s * 1.55f, 2.56f, glassZ - 0.12f), new Vector3(0.07f, 0.62f, 0.26f));
            // Turned towards the driver: the frame's rear face is at glassZ - 0.25, and the glass
            // stands 1.5 cm out behind it.
            Part(m, "MirrorGlass", PrimitiveShape.Box, glass, new Vector3(s * 1.55f, 2.56f, glassZ - 0.255f), new Vector3(0.05f, 0.54f, 0.02f));
        }
    }

    /// <summary>Chrome stacks behind the cab with a dark heat shield and a cap.</summary>
    private static void Stacks(SceneObject m, int count, float z)
    {
        var shield = Mat("HeatShield", "#3b3f46");
        for (int s = 0; s < count; s++)
        {
            // A single stack goes on the right; of two, the first goes left and the second right.
            // A count of 0 builds none.
            float x = count == 1 ? 1.05f : (s == 0 ? -1.05f : 1.05f);
            // Smoke finds stacks by this exact name and measures from their middle, so a change of
            // name, height or y has to be matched there.
            Part(m, "Stack", PrimitiveShape.Cylinder, Chrome, new Vector3(x, 2.6f, z), new Vector3(0.18f, 2.6f, 0.18f));
            Part(m, "StackShield", PrimitiveShape.Cylinder, shield, new Vector3(x, 2.1f, z), new Vector3(0.24f, 0.9f, 0.24f));
            Part(m, "StackCap", PrimitiveShape.Cylinder, Chrome, new Vector3(x, 3.92f, z), new Vector3(0.22f, 0.05f, 0.22f));
        }
    }

    private static void Chassis(SceneObject m, Material trim, List<(ShapeVisual, int)> body, bool chromeTanks)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.42f, 0.42f]) Part(m, "Chassis", PrimitiveShape.Box, Tyre, new Vector3(x, 0.75f, -0.1f), new Vector3(0.22f, 0.3f, 6.5f));
        Part(m, "CrossMember", PrimitiveShape.Box, Tyre, new Vector3(0f, 0.75f, -3.2f), new Vector3(1.0f, 0.25f, 0.2f));
        Part(m, "FifthWheel", PrimitiveShape.Cylinder, Mat("Steel", "#5b6068"), new Vector3(0f, 1.0f, -1.4f), new Vector3(1.3f, 0.12f, 1.3f));
        // Round fuel tanks along the frame, held by two straps each; a battery box and air tanks under the cab.
        var tankMat = chromeTanks ? Chrome : trim;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var tank = Part(m, s < 0f ? "TankL" : "TankR", PrimitiveShape.Cylinder, tankMat, new Vector3(s * 1.0f, 0.85f, 0.1f), new Vector3(0.62f, 1.15f, 0.62f));
            tank.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            // Chrome tanks stay out of the list, so a change of the trim slot passes them by.
            if (!chromeTanks) Paint(body, tank, 1);
            foreach (float z in (ReadOnlySpan<float>)[-0.3f, 0.5f])
            {
                var strap = Part(m, "TankStrap", PrimitiveShape.Cylinder, Black, new Vector3(s * 1.0f, 0.85f, z), new Vector3(0.65f, 0.06f, 0.65f));
                strap.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            }
            Part(m, "TankCap", PrimitiveShape.Cylinder, Chrome, new Vector3(s * 1.0f, 1.17f, 0.3f), new Vector3(0.14f, 0.04f, 0.14f));
        }
        // Spans z -3 to -1, over both rear axles, with its underside 6 cm above the tyres.
        Paint(body, Part(m, "FenderRear", PrimitiveShape.Box, trim, new Vector3(0f, 1.15f, -2.0f), new Vector3(2.5f, 0.1f, 2.0f)), 1);
    }

    /// <summary>Six wheels: the steered pair first. Each is a tyre with a rim, a hub and a cross of nuts, so its turning shows.</summary>
    private static void Wheels(SceneObject m, TruckParts parts, float frontZ)
    {
        var rim = Mat("Rim", "#b8bec6");
        var hub = Mat("HubDark", "#4a4f57");
        // The front axle comes first because Steered counts from the start of parts.Wheels:
        // entries 0 and 1 are the front left and right wheels.
        foreach (float z in (ReadOnlySpan<float>)[frontZ, -1.45f, -2.55f])
        {
            foreach (float x in (ReadOnlySpan<float>)[-1.05f, 1.05f]) parts.Wheels.Add(Wheel(m, rim, hub, new Vector3(x, 0.52f, z), 1.04f, 0.45f));
        }
        parts.Steered = 2;
        // Half the 1.04 diameter passed above, and also the wheels' y, so the tyres touch y = 0.
        // Change the three together.
        parts.WheelRadius = 0.52f;
    }

    /// <summary>A wheel as a cylinder on its side (its local y axis is the axle) with the rim's parts as children.</summary>
    public static SceneObject Wheel(SceneObject parent, Material rim, Material hub, Vector3 at, float diameter, float width)
    {
        // The children's sizes are shares of the tyre's, not metres: the rim is 0.62 * 1.04 =
        // 0.645 m across and 1.06 * 0.45 = 0.477 m wide, so it stands a little out of the tyre on
        // both sides. The spokes at 1.1 and the hub at 1.14 stand out further, so neither is
        // buried.
        var w = Part(parent, "Wheel", PrimitiveShape.Cylinder, Tyre, at, new Vector3(diameter, width, diameter));
        w.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Part(w, "Rim", PrimitiveShape.Cylinder, rim, Vector3.Zero, new Vector3(0.62f, 1.06f, 0.62f));
        Part(w, "Hub", PrimitiveShape.Cylinder, hub, Vector3.Zero, new Vector3(0.26f, 1.14f, 0.26f));
        Part(w, "Spoke", PrimitiveShape.Box, hub, Vector3.Zero, new Vector3(0.56f, 1.1f, 0.07f));
        Part(w, "Spoke", PrimitiveShape.Box, hub, Vector3.Zero, new Vector3(0.07f, 1.1f, 0.56f));
        return w;
    }

    /// <summary>The back of the frame: mud flaps, a lamp bar with brake, reverse and turn lamps each side.</summary>
    private static void Rear(SceneObject m, TruckParts parts)
    {
        Part(m, "LampBar", PrimitiveShape.Box, Black, new Vector3(0f, 0.95f, -3.28f), new Vector3(2.5f, 0.26f, 0.05f));
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(m, "MudFlap", PrimitiveShape.Box, Rubber, new Vector3(s * 1.05f, 0.55f, -3.15f), new Vector3(0.6f, 0.7f, 0.04f));
            // Left and right share the brake material and so light together; the turn lamps below
            // have a material for each side.
            Part(m, s < 0f ? "TailL" : "TailR", PrimitiveShape.Box, parts.Brake, new Vector3(s * 0.9f, 0.95f, -3.31f), new Vector3(0.34f, 0.16f, 0.03f));
            Part(m, "ReverseLamp", PrimitiveShape.Box, parts.Reverse, new Vector3(s * 0.55f, 0.95f, -3.31f), new Vector3(0.16f, 0.16f, 0.03f));
            Part(m, "BlinkerRear", PrimitiveShape.Box, s < 0f ? parts.BlinkLeft : parts.BlinkRight, new Vector3(s * 1.16f, 0.95f, -3.31f), new Vector3(0.14f, 0.16f, 0.03f));
        }
    }
}
