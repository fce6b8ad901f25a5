/*
 * Builds the static workshop set around the turntable from coloured primitives. BuildRoom makes
 * the shell, the door, the lamp and the turntable, then hands the same parent to BuildProps for
 * the loose objects. Everything goes through Shape, directly or by way of Box, with positions
 * local to the parent. Objects that touch are matched only by their numbers, so moving one means
 * moving its neighbours by hand.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

public static partial class CharacterScene
{
    /// <summary>A corner of a truck workshop: concrete floor, a roller door, a lamp, tyres, drums and a cone around a turntable.</summary>
    private static void BuildRoom(SceneObject room)
    {
        var floor = new Material("Concrete", Colours.Hex("#8d9096"));
        var wall = new Material("Wall", Colours.Hex("#c9b79c"));
        var skirting = new Material("Skirting", Colours.Hex("#5b4f45"));
        var door = new Material("RollerDoor", Colours.Hex("#7f8ea3"));
        var slat = new Material("DoorSlat", Colours.Hex("#6a7990"));
        var stripe = new Material("HazardStripe", Colours.Hex("#f2c230"));
        var disc = new Material("Turntable", Colours.Hex("#34383f"));
        var rim = new Material("TurntableRim", Colours.Hex("#ff9f1c"));
        // Unlit, so the lamp keeps its full colour whatever the sun does; it is only a shape and
        // adds no light to the room.
        var lamp = new Material("Lamp", Colours.Hex("#fff4d2")) { Shader = Material.UnlitShader };

        // The top of the floor is at -0.07 + 0.05 = -0.02, a little under y = 0, which leaves room
        // for the turntable to rise to zero.
        Box(room, "Floor", floor, new(0f, -0.07f, 0f), new(14f, 0.1f, 12f));
        // The wall's front face is at z = -2.6 + 0.1 = -2.5; the door and pegboard are placed so
        // that their backs rest on that plane.
        Box(room, "BackWall", wall, new(0f, 3f, -2.6f), new(14f, 6.2f, 0.2f));
        Box(room, "SideWall", wall, new(-4.2f, 3f, 0f), new(0.2f, 6.2f, 12f));
        Box(room, "Skirting", skirting, new(0f, 0.1f, -2.48f), new(14f, 0.2f, 0.05f));
        Box(room, "Door", door, new(0.2f, 1.45f, -2.48f), new(2.9f, 2.9f, 0.04f));
        // Twelve slats run from y = 0.2 to 0.2 + 11 × 0.24 = 2.84, inside the 2.9-high door, and
        // stand slightly proud of its face so they stay visible.
        for (int i = 0; i < 12; i++) Box(room, "Slat", slat, new(0.2f, 0.2f + i * 0.24f, -2.45f), new(2.9f, 0.035f, 0.03f));
        Box(room, "DoorFrame", skirting, new(0.2f, 2.96f, -2.46f), new(3.1f, 0.12f, 0.08f));
        Box(room, "Hazard", stripe, new(0.2f, 0.02f, -2.2f), new(2.9f, 0.02f, 0.25f));
        Box(room, "LampArm", skirting, new(0.2f, 3.35f, -2.4f), new(0.06f, 0.06f, 0.3f));
        Box(room, "Lamp", lamp, new(0.2f, 3.3f, -2.25f), new(0.7f, 0.06f, 0.16f));

        // The rim is 0.1 wider than the disc and its top is 0.01 lower (-0.01 against 0), so it
        // shows as a thin ring and the two tops don't flicker against each other.
        Shape(room, "TurntableRim", PrimitiveShape.Cylinder, rim, new(0f, -0.035f, 0f), new(1.46f, 0.05f, 1.46f));
        Shape(room, "Turntable", PrimitiveShape.Cylinder, disc, new(0f, -0.025f, 0f), new(1.36f, 0.05f, 1.36f));

        BuildProps(room);
    }

    private static void BuildProps(SceneObject room)
    {
        var tyre = new Material("Tyre", Colours.Hex("#2a2b2f"));
        var hub = new Material("Hub", Colours.Hex("#a9aeb6"));
        var drumRed = new Material("DrumRed", Colours.Hex("#b83a2e"));
        var drumBlue = new Material("DrumBlue", Colours.Hex("#2f6aa8"));
        var cone = new Material("Cone", Colours.Hex("#ff7a1a"));
        var white = new Material("ConeBand", Colours.Hex("#f4f4f0"));
        var bench = new Material("Bench", Colours.Hex("#6e4a2e"));
        var board = new Material("Pegboard", Colours.Hex("#a7835a"));
        var tool = new Material("Tools", Colours.Hex("#3c4452"));

        for (int i = 0; i < 3; i++)
        {
            // Tyres 0.26 thick are stacked every 0.27, with centres at 0.14, 0.41 and 0.68. The
            // hub is 0.01 taller than the solid tyre, so it pokes through the top face instead of
            // being buried.
            Shape(room, "Tyre", PrimitiveShape.Cylinder, tyre, new(-2.2f, 0.14f + i * 0.27f, -1.6f), new(0.85f, 0.26f, 0.85f));
            Shape(room, "Hub", PrimitiveShape.Cylinder, hub, new(-2.2f, 0.14f + i * 0.27f, -1.6f), new(0.42f, 0.27f, 0.42f));
        }
        // The toy truck stands on this drum: ToySpot repeats its x and z, so move both together.
        Shape(room, "Drum", PrimitiveShape.Cylinder, drumRed, new(-1.45f, 0.45f, -2.1f), new(0.58f, 0.9f, 0.58f));
        Shape(room, "Drum", PrimitiveShape.Cylinder, drumBlue, new(-0.85f, 0.45f, -2.15f), new(0.58f, 0.9f, 0.58f));
        Shape(room, "Cone", PrimitiveShape.Cone, cone, new(-1.25f, 0.3f, 0.2f), new(0.32f, 0.6f, 0.32f));
        // Halfway up, the cone is about 0.16 wide, so a band of 0.2 stands out all round it.
        Shape(room, "ConeBand", PrimitiveShape.Cylinder, white, new(-1.25f, 0.3f, 0.2f), new(0.2f, 0.07f, 0.2f));
        Box(room, "ConeBase", cone, new(-1.25f, 0.015f, 0.2f), new(0.4f, 0.03f, 0.4f));

        Box(room, "Bench", bench, new(2.6f, 0.85f, -2.1f), new(2.2f, 0.08f, 0.7f));
        Box(room, "BenchLeg", bench, new(1.6f, 0.42f, -2.1f), new(0.08f, 0.84f, 0.6f));
        Box(room, "BenchLeg", bench, new(3.6f, 0.42f, -2.1f), new(0.08f, 0.84f, 0.6f));
        Box(room, "Pegboard", board, new(2.6f, 1.75f, -2.47f), new(2.0f, 1.0f, 0.04f));
        // Tool lengths alternate between 0.45 and 0.30 through i % 2, and their backs touch the
        // pegboard's front at z = -2.45.
        for (int i = 0; i < 5; i++) Box(room, "Tool", tool, new(1.9f + i * 0.35f, 1.8f, -2.43f), new(0.06f, 0.45f - (i % 2) * 0.15f, 0.04f));
    }

    private static void Box(SceneObject parent, string name, Material m, Vector3 at, Vector3 size) =>
        Shape(parent, name, PrimitiveShape.Box, m, at, size);

    /// <summary>
    /// The size becomes the object's own scale, so anything parented to a shape would be stretched
    /// with it; parent new pieces to the group instead. There is no rotation parameter. The toy
    /// truck and the portrait stage use this helper too.
    /// </summary>
    private static void Shape(SceneObject parent, string name, PrimitiveShape shape, Material m, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, parent);
        o.LocalPosition = at;
        o.LocalScale = size;
        ShapeVisual.On(o, shape, m);
    }
}
