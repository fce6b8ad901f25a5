/*
 * Assembles a prop under its place's object from boxes, cylinders, cones and spheres. Build makes
 * one holder object with the prop's position and heading, then adds pieces in that object's local
 * space, so the helpers need not know about either. Kinds with simple shapes are handled in Build
 * itself, while the others go to Logs or Special. Box and Round take the height of a piece's
 * underside, which lets pieces be stacked by adding heights.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>Makes a place's props out of a few primitives each, with a solid box for the ones trucks cannot pass.</summary>
internal sealed partial class PropBuilder(LandscapePalette palette)
{
    /// <summary>
    /// Expects a checked prop: sizes above 0 and a readable colour, as the checker ensures.
    /// </summary>
    public void Build(SceneObject place, PlaceProp p)
    {
        var o = new SceneObject(p.Kind, place) { LocalPosition = new Vector3(p.X, 0f, p.Z) };
        if (p.Yaw != 0f) o.LocalEulerAngles = new Vector3(0f, p.Yaw, 0f);
        var m = palette.Of(p.Colour);
        switch (p.Kind)
        {
            case "building":
                Box(o, m, 0f, p.Width, p.Height, p.Depth);
                // A flat roof slab on top of the walls, so the building ends 0.5 m above its
                // stated height, with 0.3 m of overhang on each side.
                Box(o, palette.Darker(p.Colour, 0.62f), p.Height, p.Width + 0.6f, 0.5f, p.Depth + 0.6f);
                Windows(o, p);
                break;
            case "house":
                Box(o, m, 0f, p.Width, p.Height * 0.7f, p.Depth);
                Roof(o, palette.Of("#b5472f"), p.Height * 0.7f, p.Width, p.Height * 0.3f, p.Depth);
                // Passes a copy with only the wall height, so that no window band runs into the
                // roof.
                Windows(o, p with { Height = p.Height * 0.7f });
                break;
            case "shed":
                Box(o, m, 0f, p.Width, p.Height * 0.8f, p.Depth);
                Roof(o, palette.Darker(p.Colour, 0.7f), p.Height * 0.8f, p.Width, p.Height * 0.2f, p.Depth);
                // A door panel 0.1 m thick, its back against the front wall, so that it stands
                // proud of the wall instead of being hidden in it.
                Box(o, palette.Steel, 0f, p.Width * 0.35f, p.Height * 0.55f, 0.1f, 0f, p.Depth * 0.5f + 0.05f);
                break;
            case "tank":
                Round(o, PrimitiveShape.Cylinder, m, 0f, p.Width, p.Height, p.Depth);
                // The flattened sphere is centred on the cylinder's top, so its lower half is
                // hidden and the rest forms a dome; a tank 10 m wide gets one 0.8 m high.
                Round(o, PrimitiveShape.Sphere, palette.Darker(p.Colour, 0.85f), p.Height - p.Width * 0.08f, p.Width, p.Width * 0.16f, p.Depth);
                break;
            case "silo":
                Round(o, PrimitiveShape.Cylinder, m, 0f, p.Width, p.Height, p.Depth);
                Round(o, PrimitiveShape.Cone, palette.Darker(p.Colour, 0.75f), p.Height, p.Width * 1.05f, p.Width * 0.45f, p.Depth * 1.05f);
                break;
            case "container" or "crate" or "wall" or "pump":
                Box(o, m, 0f, p.Width, p.Height, p.Depth);
                break;
            case "logs":
                Logs(o, m, p);
                break;
            case "pile":
                Round(o, PrimitiveShape.Cone, m, 0f, p.Width, p.Height, p.Depth);
                break;
            case "pad" or "field":
                Box(o, m, 0f, p.Width, p.Height, p.Depth);
                break;
            default:
                Special(o, m, p);
                break;
        }
        // Covers the kinds built by Special as well. The collision box is separate from the
        // visuals, so changing a shape above may call for a change in SolidSize.
        if (p.Solid) LandscapeBuilder.Solid(o, "Solid", new Vector3(0f, p.Height * 0.5f, 0f), SolidSize(p));
    }

    /// <summary>
    /// A pile is a cone, so its box covers 60% of the base and trucks can reach the sloping foot. A
    /// crane's box is only as deep as its frame, leaving the space under the boom open.
    /// </summary>
    private static Vector3 SolidSize(PlaceProp p) => p.Kind switch
    {
        "pile" => new Vector3(p.Width * 0.6f, p.Height, p.Depth * 0.6f),
        "crane" => new Vector3(p.Width, p.Height, 1.2f),
        _ => new Vector3(p.Width, p.Height, p.Depth),
    };

    /// <summary>A box standing on <paramref name="bottom"/>, centred on the prop (or offset in x and z).</summary>
    private static void Box(SceneObject o, Material m, float bottom, float w, float h, float d, float x = 0f, float z = 0f) =>
        LandscapeBuilder.Part(o, "Box", PrimitiveShape.Box, m, new Vector3(x, bottom + h * 0.5f, z), new Vector3(w, h, d));

    private static void Round(SceneObject o, PrimitiveShape shape, Material m, float bottom, float w, float h, float d) =>
        LandscapeBuilder.Part(o, "Round", shape, m, new Vector3(0f, bottom + h * 0.5f, 0f), new Vector3(w, h, d));

    /// <summary>A ridge roof <paramref name="h"/> high along the width: a box turned 45° about x inside a holder squashed to the roof's pitch, half sunk into the walls.</summary>
    private static void Roof(SceneObject o, Material m, float wallTop, float w, float h, float d)
    {
        // The squash sits on a holder because it must act after the 45° turn; on the box itself it
        // would act along the box's own sides. With d = 10 and h = 3 the scale is 0.6.
        var holder = new SceneObject("Roof", o) { LocalPosition = new Vector3(0f, wallTop, 0f), LocalScale = new Vector3(1f, 2f * h / d, 1f) };
        // The turned box's diagonal is 1.06 times the depth. For d = 10 the side is about 7.5 and
        // the half diagonal 5.3, so the eaves pass each wall by 0.3 m, and at h = 3 the ridge ends
        // 3.18 m above the walls.
        float side = d / 1.414f * 1.06f;
        var r = LandscapeBuilder.Part(holder, "Ridge", PrimitiveShape.Box, m, Vector3.Zero, new Vector3(w + 0.6f, side, side));
        r.LocalEulerAngles = new Vector3(45f, 0f, 0f);
    }

    /// <summary>Dark window bands, one per storey, showing on all four faces.</summary>
    private void Windows(SceneObject o, PlaceProp p)
    {
        var glass = palette.Of("#4a6378");
        // A height of 8 gives 7 / 3.4, cut to 2 storeys, with bands starting at 1.2 and 4.6. The
        // minimum of 1 still leaves the test in the loop to decide.
        int floors = Math.Max(1, (int)((p.Height - 1f) / 3.4f));
        for (int f = 0; f < floors; f++)
        {
            float y = 1.2f + f * 3.4f;
            // Keeps 0.4 m of wall above a band, so walls lower than 2.8 m get no windows.
            if (y + 1.2f > p.Height - 0.4f) break;
            // Two crossed boxes per storey, each 0.06 m proud of two opposite walls: this one
            // shows at front and back, the next at the sides.
            Box(o, glass, y, p.Width * 0.82f, 1.2f, p.Depth + 0.12f);
            Box(o, glass, y, p.Width + 0.12f, 1.2f, p.Depth * 0.78f);
        }
    }
}
