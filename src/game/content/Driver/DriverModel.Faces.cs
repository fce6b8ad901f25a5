/*
 * Builds the features that tell one driver's face from another, on top of the head that all faces
 * share. BuildFaces makes an object for each catalogue entry and Growth adds its facial hair. All
 * are built active; Build then hides all but the first.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

public static partial class DriverModel
{
    /// <summary>One object per face, named after it: eyes, brows, nose, ears, mouth and facial hair.</summary>
    private static SceneObject[] BuildFaces(SceneObject parent, DriverMaterials m)
    {
        // The array follows catalogue order, so one index finds the look, its skin material and
        // its object.
        var faces = new SceneObject[DriverCatalogue.Faces.Length];
        for (int f = 0; f < faces.Length; f++)
        {
            var look = DriverCatalogue.Faces[f];
            var face = new SceneObject(look.Name, parent);
            // Nose and ears take this skin directly and are not parts of the Body mesh, so
            // repainting Body leaves them alone.
            var skin = m.Skins[f];
            var hair = new Material(look.Name + " hair", Colours.Hex(look.HairColour));
            var iris = new Material(look.Name + " eyes", Colours.Hex(look.Eyes));
            // Runs twice, for side -1 and 1, mirroring each x offset across the middle of the
            // face.
            for (int side = -1; side <= 1; side += 2)
            {
                Shape(face, "Eye", PrimitiveShape.Sphere, m.EyeWhite, new(side * 0.042f, 1.697f, 0.094f), new(0.04f, 0.028f, 0.022f));
                // The pupil's front is at z 0.103 + 0.006 = 0.109, just ahead of the eye's at
                // 0.094 + 0.011 = 0.105, so the white does not cover it.
                Shape(face, "Pupil", PrimitiveShape.Sphere, iris, new(side * 0.042f, 1.696f, 0.103f), new(0.019f, 0.022f, 0.012f));
                Shape(face, "Brow", PrimitiveShape.Box, hair, new(side * 0.044f, 1.728f, 0.1f), new(0.052f, 0.013f, 0.018f))
                    .Owner.LocalEulerAngles = new Vector3(0f, 0f, side * -8f);
                Shape(face, "Ear", PrimitiveShape.Sphere, skin, new(side * 0.104f, 1.68f, -0.005f), new(0.035f, 0.065f, 0.045f));
            }
            Shape(face, "Nose", PrimitiveShape.Box, skin, new(0f, 1.668f, 0.112f), new(0.03f, 0.05f, 0.03f));
            Shape(face, "Mouth", PrimitiveShape.Box, m.Lips, new(0f, 1.622f, 0.099f), new(0.05f, 0.012f, 0.012f));
            Growth(face, look.Growth, hair);
            faces[f] = face;
        }
        return faces;
    }

    /// <summary>
    /// FacialHair.None matches no branch and adds nothing.
    /// </summary>
    private static void Growth(SceneObject face, FacialHair growth, Material hair)
    {
        if (growth is FacialHair.Beard)
        {
            Shape(face, "Beard", PrimitiveShape.Sphere, hair, new(0f, 1.608f, 0.022f), new(0.205f, 0.15f, 0.2f));
            for (int side = -1; side <= 1; side += 2)
            {
                Shape(face, "Sideburn", PrimitiveShape.Box, hair, new(side * 0.098f, 1.655f, 0.02f), new(0.025f, 0.08f, 0.06f));
            }
        }
        // A beard comes through here as well as the branch above, so it gets the same moustache as
        // FacialHair.Moustache.
        if (growth is FacialHair.Moustache or FacialHair.Beard)
        {
            Shape(face, "Moustache", PrimitiveShape.Box, hair, new(0f, 1.641f, 0.108f), new(0.078f, 0.02f, 0.02f));
            for (int side = -1; side <= 1; side += 2)
            {
                Shape(face, "MoustacheEnd", PrimitiveShape.Box, hair, new(side * 0.036f, 1.628f, 0.102f), new(0.016f, 0.03f, 0.016f));
            }
        }
        // The goatee brings its own narrower moustache, 0.06 wide against 0.078.
        if (growth is FacialHair.Goatee)
        {
            Shape(face, "Goatee", PrimitiveShape.Box, hair, new(0f, 1.592f, 0.094f), new(0.045f, 0.045f, 0.03f));
            Shape(face, "Moustache", PrimitiveShape.Box, hair, new(0f, 1.641f, 0.108f), new(0.06f, 0.014f, 0.016f));
        }
    }
}
