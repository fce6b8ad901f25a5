/*
 * Builds the driver's hair and headwear as separate objects that sit over the shared head.
 * BuildHairs gives each catalogue entry its own object and two materials, and Style chooses the
 * shapes. Most styles start from Crop, the close layer of hair, and add to it. Build later leaves
 * only the first one active.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

public static partial class DriverModel
{
    /// <summary>One object per hair style, named after it ("Hair1", ...).</summary>
    private static SceneObject[] BuildHairs(SceneObject parent)
    {
        var hairs = new SceneObject[DriverCatalogue.Hairs.Length];
        for (int h = 0; h < hairs.Length; h++)
        {
            var look = DriverCatalogue.Hairs[h];
            var o = new SceneObject(look.Name, parent);
            // Both materials are made for every style, though only the cap, hat and beanie use the
            // accent.
            var main = new Material(look.Name, Colours.Hex(look.Colour));
            var accent = new Material(look.Name + " accent", Colours.Hex(look.Accent));
            Style(o, look.Style, main, accent);
            hairs[h] = o;
        }
        return hairs;
    }

    /// <summary>
    /// Positions are in the model's own space, where the head is centred at y 1.68 and its top is
    /// at 1.805.
    /// </summary>
    private static void Style(SceneObject o, HairStyle style, Material main, Material accent)
    {
        switch (style)
        {
            case HairStyle.Short:
                Crop(o, main, 1f);
                break;
            case HairStyle.Quiff:
                Crop(o, main, 1f);
                Shape(o, "Quiff", PrimitiveShape.Sphere, main, new(0f, 1.8f, 0.06f), new(0.16f, 0.09f, 0.12f)).Owner.LocalEulerAngles = new Vector3(-25f, 0f, 0f);
                break;
            case HairStyle.Cap:
                // The slightly flatter crop, 0.226 * 0.98 = 0.221 wide, stays inside the crown,
                // which is 0.232 wide.
                Crop(o, main, 0.98f);
                Shape(o, "Crown", PrimitiveShape.Sphere, main, new(0f, 1.765f, -0.005f), new(0.232f, 0.17f, 0.245f));
                Shape(o, "Brim", PrimitiveShape.Box, main, new(0f, 1.75f, 0.15f), new(0.18f, 0.016f, 0.12f)).Owner.LocalEulerAngles = new Vector3(-8f, 0f, 0f);
                Shape(o, "Badge", PrimitiveShape.Box, accent, new(0f, 1.792f, 0.113f), new(0.075f, 0.045f, 0.012f)).Owner.LocalEulerAngles = new Vector3(-28f, 0f, 0f);
                break;
            case HairStyle.Long:
                Crop(o, main, 1f);
                Shape(o, "Back", PrimitiveShape.Box, main, new(0f, 1.6f, -0.075f), new(0.21f, 0.3f, 0.08f));
                for (int side = -1; side <= 1; side += 2)
                {
                    Shape(o, "Strand", PrimitiveShape.Box, main, new(side * 0.1f, 1.64f, -0.02f), new(0.035f, 0.2f, 0.09f));
                }
                break;
            case HairStyle.Spiky:
                Crop(o, main, 0.98f);
                for (int i = 0; i < 5; i++)
                {
                    // Five spikes stand at x -0.08, -0.04, 0, 0.04 and 0.08. The outer ones sit
                    // further back, at z 0.01 - 0.024 = -0.014, and roll by 24 degrees in opposite
                    // directions, so the row fans out.
                    float x = (i - 2) * 0.04f;
                    Shape(o, "Spike", PrimitiveShape.Cone, main, new(x, 1.82f, 0.01f - MathF.Abs(x) * 0.3f), new(0.055f, 0.1f, 0.055f))
                        .Owner.LocalEulerAngles = new Vector3(-15f, 0f, -x * 300f);
                }
                break;
            case HairStyle.Hat:
                // The hat's main colour is the hat itself, so the hair under it takes the accent,
                // as does the band.
                Crop(o, accent, 0.98f);
                Shape(o, "Brim", PrimitiveShape.Cylinder, main, new(0f, 1.79f, 0f), new(0.42f, 0.016f, 0.4f));
                Shape(o, "Crown", PrimitiveShape.Cylinder, main, new(0f, 1.85f, 0f), new(0.2f, 0.12f, 0.21f));
                // Centred on the crown's upper end, 1.85 + 0.06 = 1.91, so only its upper half
                // shows, as a low dome.
                Shape(o, "Top", PrimitiveShape.Sphere, main, new(0f, 1.91f, 0f), new(0.2f, 0.05f, 0.21f));
                // Slightly wider than the crown, 0.205 against 0.2, or it would be hidden inside
                // it.
                Shape(o, "Band", PrimitiveShape.Cylinder, accent, new(0f, 1.81f, 0f), new(0.205f, 0.028f, 0.215f));
                break;
            case HairStyle.Beanie:
                // The beanie has no crop under it, so no hair shows.
                Shape(o, "Knit", PrimitiveShape.Sphere, main, new(0f, 1.765f, -0.005f), new(0.232f, 0.19f, 0.245f));
                Shape(o, "Cuff", PrimitiveShape.Cylinder, accent, new(0f, 1.74f, -0.005f), new(0.234f, 0.045f, 0.247f));
                Shape(o, "Pom", PrimitiveShape.Sphere, accent, new(0f, 1.87f, -0.01f), new(0.06f, 0.06f, 0.06f));
                break;
            // Buzz lands here, as would any style without a case of its own: the crop alone, at
            // its flattest.
            default:
                Crop(o, main, 0.97f);
                break;
        }
    }

    /// <summary>Close hair over the top and back of the head; <paramref name="fill"/> below 1 lies flatter.</summary>
    private static void Crop(SceneObject o, Material m, float fill)
    {
        // The fill shrinks the top in all three directions but the back only in width. At 0.97 the
        // back is 0.215 wide, still outside the 0.21 head; below about 0.946 it would be narrower
        // than the head.
        Shape(o, "Top", PrimitiveShape.Sphere, m, new(0f, 1.755f, -0.008f), new(0.226f * fill, 0.16f * fill, 0.242f * fill));
        Shape(o, "Back", PrimitiveShape.Sphere, m, new(0f, 1.7f, -0.03f), new(0.222f * fill, 0.2f, 0.2f));
    }
}
