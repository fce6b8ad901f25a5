/*
 * Assembles the whole driver and returns a DriverRig holding the pieces that get changed later.
 * Build makes a DriverMesh for the skin and for each garment, then the torso, arms and legs add
 * shapes to them through Part. Where a shape hangs and which mesh paints it are separate: shapes
 * sit under the root or a joint, while the mesh only keeps a list of them. Faces and hairs skip
 * the meshes and call Shape with their own materials.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>
/// Builds the low-poly truck driver out of primitive shapes: about 1.8 m tall, feet on the origin of
/// <c>Root</c>, facing +Z. Every face and hair style is built (one shown), both shirt types are built (one
/// visible), and the joints can be turned to pose the model (see <see cref="DriverPose"/>).
/// </summary>
public static partial class DriverModel
{
    /// <summary>
    /// Each call makes new materials, so repainting one driver does not touch another. The model
    /// starts with the first item of every list, so the catalogue lists must not be empty.
    /// </summary>
    public static DriverRig Build(SceneObject? parent = null, string name = "Driver")
    {
        var root = new SceneObject(name, parent);
        var m = new DriverMaterials();
        // The order of each list is the slot numbering that the Part calls below use. In Bottoms,
        // 0 is cloth, 1 boots, 2 sole, 3 belt and 4 metal; reordering a list repaints the wrong
        // parts.
        var body = Mesh(root, "Body", [m.Skins[0]]);
        var casual = Mesh(root, "CasualShirt", [m.CasualShirts[0], m.Buttons]);
        var tee = Mesh(root, "TShirt", [m.TShirts[0], m.Trim]);
        var bottoms = Mesh(root, "Bottoms", [m.Pants[0], m.Boots[0], m.Sole, m.Belt, m.Metal]);

        Part(body, root, "Head", PrimitiveShape.Sphere, 0, new(0f, 1.68f, 0f), new(0.21f, 0.25f, 0.23f));
        Part(body, root, "Neck", PrimitiveShape.Cylinder, 0, new(0f, 1.54f, 0f), new(0.1f, 0.1f, 0.1f));
        BuildTorso(root, casual, tee, bottoms);
        var (shoulders, elbows) = BuildArms(root, body, casual, tee);
        var (hips, knees) = BuildLegs(root, bottoms);

        var faces = BuildFaces(new SceneObject("Faces", root), m);
        var hairs = BuildHairs(new SceneObject("Hairs", root));
        // Starts at 1 to leave the first face showing, which matches the Skins[0] given to the
        // body.
        for (int i = 1; i < faces.Length; i++) faces[i].SetActive(false);
        for (int i = 1; i < hairs.Length; i++) hairs[i].SetActive(false);
        // The tee is hidden through its mesh because its shapes hang from the root and shoulders,
        // not from the "TShirt" object; deactivating that object would leave them drawn.
        tee.Visible = false;
        return new DriverRig
        {
            Root = root, Faces = faces, Hairs = hairs, Body = body, CasualShirt = casual, Tee = tee, Bottoms = bottoms,
            Materials = m, Shoulders = shoulders, Elbows = elbows, Hips = hips, Knees = knees,
        };
    }

    /// <summary>
    /// Both shirts fill the same space, the tee a little smaller, so only one should be visible at
    /// a time.
    /// </summary>
    private static void BuildTorso(SceneObject root, DriverMesh casual, DriverMesh tee, DriverMesh bottoms)
    {
        Part(casual, root, "Chest", PrimitiveShape.Box, 0, new(0f, 1.295f, 0f), new(0.38f, 0.45f, 0.22f));
        Part(casual, root, "Shoulders", PrimitiveShape.Sphere, 0, new(0f, 1.475f, 0f), new(0.45f, 0.15f, 0.225f));
        Part(casual, root, "Pocket", PrimitiveShape.Box, 0, new(0.085f, 1.4f, 0.112f), new(0.09f, 0.08f, 0.01f));
        Part(casual, root, "CollarBack", PrimitiveShape.Box, 0, new(0f, 1.53f, -0.03f), new(0.17f, 0.06f, 0.07f));
        for (int side = -1; side <= 1; side += 2)
        {
            Part(casual, root, "Collar", PrimitiveShape.Box, 0, new(side * 0.045f, 1.52f, 0.075f), new(0.08f, 0.05f, 0.04f))
                .Owner.LocalEulerAngles = new Vector3(0f, 0f, side * -28f);
        }
        // Buttons run down from y 1.45 in steps of 0.1, to 1.15. At z 0.112 they stand out from
        // the chest, whose front is at 0.11.
        for (int i = 0; i < 4; i++)
        {
            Part(casual, root, "Button", PrimitiveShape.Box, 1, new(0f, 1.45f - i * 0.1f, 0.112f), new(0.02f, 0.02f, 0.01f));
        }

        Part(tee, root, "Chest", PrimitiveShape.Box, 0, new(0f, 1.29f, 0f), new(0.37f, 0.44f, 0.21f));
        Part(tee, root, "Shoulders", PrimitiveShape.Sphere, 0, new(0f, 1.47f, 0f), new(0.44f, 0.14f, 0.215f));
        Part(tee, root, "Neckline", PrimitiveShape.Cylinder, 1, new(0f, 1.515f, 0.005f), new(0.13f, 0.025f, 0.125f));

        Part(bottoms, root, "Pelvis", PrimitiveShape.Box, 0, new(0f, 0.97f, 0f), new(0.34f, 0.16f, 0.21f));
        // The belt spans y 1.03 to 1.08, covering the seam between the pelvis top at 1.05 and the
        // shirt's lower edge at 1.07.
        Part(bottoms, root, "Belt", PrimitiveShape.Box, 3, new(0f, 1.055f, 0f), new(0.35f, 0.05f, 0.22f));
        Part(bottoms, root, "Buckle", PrimitiveShape.Box, 4, new(0f, 1.055f, 0.112f), new(0.06f, 0.04f, 0.012f));
    }

    /// <summary>
    /// Index 0 is the left arm and 1 the right in both arrays. Limb shapes hang down from their
    /// joint, so turning the joint swings them about its upper end.
    /// </summary>
    private static (SceneObject[] Shoulders, SceneObject[] Elbows) BuildArms(SceneObject root, DriverMesh body, DriverMesh casual, DriverMesh tee)
    {
        var shoulders = new SceneObject[2];
        var elbows = new SceneObject[2];
        for (int i = 0; i < 2; i++)
        {
            // The model faces +Z, which puts its left side at +X.
            float side = i == 0 ? 1f : -1f;
            var shoulder = Joint(root, i == 0 ? "LeftShoulder" : "RightShoulder", new(side * 0.215f, 1.47f, 0f));
            shoulder.LocalEulerAngles = new Vector3(0f, 0f, side * 8f);
            Part(body, shoulder, "UpperArm", PrimitiveShape.Cylinder, 0, new(0f, -0.14f, 0f), new(0.1f, 0.28f, 0.1f));
            // Sleeves are wider than the arm, 0.122 against 0.1, since the skin beneath is still
            // drawn.
            Part(casual, shoulder, "Sleeve", PrimitiveShape.Cylinder, 0, new(0f, -0.145f, 0f), new(0.122f, 0.29f, 0.122f));
            // Ends 0.15 below the shoulder, leaving the rest of the arm bare.
            Part(tee, shoulder, "Sleeve", PrimitiveShape.Cylinder, 0, new(0f, -0.075f, 0f), new(0.128f, 0.15f, 0.128f));
            // A child of the shoulder, placed where the 0.28 upper arm ends, so the forearm and
            // hand follow when the shoulder turns.
            var elbow = Joint(shoulder, "Elbow", new(0f, -0.28f, 0f));
            Part(body, elbow, "Forearm", PrimitiveShape.Cylinder, 0, new(0f, -0.125f, 0f), new(0.088f, 0.25f, 0.088f));
            Part(body, elbow, "Hand", PrimitiveShape.Sphere, 0, new(0f, -0.29f, 0.005f), new(0.085f, 0.11f, 0.07f));
            Part(casual, elbow, "Cuff", PrimitiveShape.Cylinder, 0, new(0f, -0.1f, 0f), new(0.108f, 0.21f, 0.108f));
            shoulders[i] = shoulder;
            elbows[i] = elbow;
        }
        return (shoulders, elbows);
    }

    /// <summary>
    /// Uses the same order as BuildArms, left first. The legs have no skin shapes: trousers and
    /// boots are the whole limb.
    /// </summary>
    private static (SceneObject[] Hips, SceneObject[] Knees) BuildLegs(SceneObject root, DriverMesh bottoms)
    {
        var hips = new SceneObject[2];
        var knees = new SceneObject[2];
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 1f : -1f;
            var hip = Joint(root, i == 0 ? "LeftHip" : "RightHip", new(side * 0.095f, 0.95f, 0f));
            Part(bottoms, hip, "Thigh", PrimitiveShape.Cylinder, 0, new(0f, -0.225f, 0f), new(0.155f, 0.45f, 0.155f));
            // The knee ends up at y 0.95 - 0.45 = 0.5.
            var knee = Joint(hip, "Knee", new(0f, -0.45f, 0f));
            Part(bottoms, knee, "Shin", PrimitiveShape.Cylinder, 0, new(0f, -0.18f, 0f), new(0.13f, 0.36f, 0.13f));
            Part(bottoms, knee, "Shaft", PrimitiveShape.Cylinder, 1, new(0f, -0.33f, 0f), new(0.14f, 0.12f, 0.14f));
            Part(bottoms, knee, "Boot", PrimitiveShape.Box, 1, new(0f, -0.405f, 0.035f), new(0.13f, 0.11f, 0.26f));
            Part(bottoms, knee, "Toe", PrimitiveShape.Sphere, 1, new(0f, -0.42f, 0.14f), new(0.125f, 0.08f, 0.1f));
            // The sole's underside is at 0.5 - 0.475 - 0.02 = 0.005, just above the ground.
            // Changing a leg length means moving the hip to match, or the feet sink or float.
            Part(bottoms, knee, "Sole", PrimitiveShape.Box, 2, new(0f, -0.475f, 0.04f), new(0.14f, 0.04f, 0.29f));
            hips[i] = hip;
            knees[i] = knee;
        }
        return (hips, knees);
    }

    private static DriverMesh Mesh(SceneObject root, string name, Material[] slots)
    {
        var mesh = new SceneObject(name, root).AddComponent<DriverMesh>();
        mesh.sharedMaterials = slots;
        return mesh;
    }

    /// <summary>
    /// A joint keeps its default scale, so the sizes of the shapes below it are not stretched.
    /// </summary>
    private static SceneObject Joint(SceneObject parent, string name, Vector3 at)
    {
        var j = new SceneObject(name, parent);
        j.LocalPosition = at;
        return j;
    }

    /// <summary>
    /// Returns the visual so that the caller can tilt it through Owner.
    /// </summary>
    private static ShapeVisual Part(DriverMesh mesh, SceneObject parent, string name, PrimitiveShape shape, int slot, Vector3 at, Vector3 size)
    {
        // No material is given here because AddPart paints the shape from its slot; a slot number
        // outside the mesh's list would leave it unpainted.
        var v = Shape(parent, name, shape, null, at, size);
        mesh.AddPart(v, slot);
        return v;
    }

    /// <summary>
    /// The size becomes the object's own scale, which children would inherit, so hang further
    /// pieces from a joint or the root and not from a shape.
    /// </summary>
    internal static ShapeVisual Shape(SceneObject parent, string name, PrimitiveShape shape, Material? material, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, parent);
        o.LocalPosition = at;
        o.LocalScale = size;
        return ShapeVisual.On(o, shape, material);
    }
}
