/*
 * Builds what stands in the garage: the display trucks and the room around them. BuildTrucks turns
 * the truck records into inactive objects that share one spot on the stand, each with its model,
 * lock details and orbit camera settings. BuildShowroom assembles the static room from primitive
 * parts. Both measure from StandHeight, so moving the stand moves the trucks and the room
 * together.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

public static partial class GarageScene
{
    /// <summary>
    /// The garage's trucks, built from the truck file as the gameplay scene builds them: every truck after the
    /// starter truck, in file order (garage position k is vehicle k + 1). All start inactive.
    /// </summary>
    private static SceneObject[] BuildTrucks()
    {
        // The list needs at least the starter record: with one record the garage is empty, and
        // with none the array length would be -1 and throw. With 8 records there are 7 trucks, and
        // garage truck 0 comes from record 1.
        var records = LevelContent.Trucks;
        var trucks = new SceneObject[records.Count - 1];
        for (int i = 0; i < trucks.Length; i++) trucks[i] = Truck(records[i + 1], i);
        return trucks;
    }

    /// <summary>
    /// Copies one record into a garage object. The position goes into the object's name and nothing
    /// else, since the trucks share the same place.
    /// </summary>
    private static SceneObject Truck(TruckRecord t, int position)
    {
        var root = new SceneObject("GarageTruck" + position + " " + t.name);
        root.Position = new Vector3(0f, StandHeight, 0f);
        var model = new SceneObject("Model", root);
        GameplayTruckModel.Build(model, t.look, Mat(t.name + " Paint", t.look.paint), Mat(t.name + " Trim", t.look.trim), []);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = t.drive.mass;
        // Kinematic, so that gravity and forces leave the truck where it is placed.
        body.IsKinematic = true;

        var detail = root.AddComponent<VehicleLockingDetail>();
        detail.vehName = t.name;
        detail.vehPrice = t.price;
        detail.unlock = t.unlock;

        // In world space this is (0, -2.3, 0.3), the same point BuildCamera aims the rest view at;
        // change the two together.
        var orbit = new SceneObject("OrbitPoint", root) { LocalPosition = new Vector3(0f, 1.7f, 0.3f) };
        var cam = root.AddComponent<VehicleOrbitCamProperties>();
        cam.target = orbit;
        // Longer trucks stand a little further off.
        float length = t.colliderSize[2];
        // Index 2 is the length along Z. A 6.5 long truck gets 12.5, the distance of the camera's
        // rest view, and zooms to 10; one 9 long gets 14.5 and zooms to 12.
        cam.distance = 12.5f + (length - 6.5f) * 0.8f;
        cam.zoomDistance = cam.distance - 2.5f;
        cam.ClampYAxis = new Vector2(0f, 30f);
        cam.LookAtOffset = new Vector3(0f, 0.4f, 0f);
        root.SetActive(false);
        return root;
    }

    /// <summary>A dark showroom: a floor, the turntable stand with its rim, walls with light strips, and a few props.</summary>
    private static void BuildShowroom(SceneObject room)
    {
        // The floor's upper face, at -4.3. The stand's top comes out exactly at StandHeight, while
        // the wider rim ends 0.04 lower and shows as a ring around it.
        float floorY = StandHeight - 0.3f;
        Part(room, "Floor", PrimitiveShape.Box, Mat("ShowroomFloor", "#3a3f49"), new Vector3(0f, floorY - 0.05f, 0f), new Vector3(80f, 0.1f, 80f));
        Part(room, "StandRim", PrimitiveShape.Cylinder, Glow("StandRim", "#ff9f1c"), new Vector3(0f, StandHeight - 0.17f, 0f), new Vector3(10.6f, 0.26f, 10.6f));
        Part(room, "Stand", PrimitiveShape.Cylinder, Mat("Stand", "#24272e"), new Vector3(0f, StandHeight - 0.14f, 0f), new Vector3(10.2f, 0.28f, 10.2f));
        for (int i = 0; i < 12; i++)
        {
            // Lamps stand 30 degrees apart, starting at +Z. Lamp 3 has an angle of 90 degrees, so
            // it lands at x = 5.25, z = 0, and the same angle as yaw keeps its long side along the
            // rim.
            float a = i * MathF.Tau / 12f;
            var stud = Part(room, "StandLamp", PrimitiveShape.Box, Glow("StandLamp", "#fff1c9"),
                new Vector3(MathF.Sin(a) * 5.25f, StandHeight - 0.05f, MathF.Cos(a) * 5.25f), new Vector3(0.5f, 0.05f, 0.18f));
            stud.LocalEulerAngles = new Vector3(0f, a * MathX.Rad2Deg, 0f);
        }
        var wall = Mat("ShowroomWall", "#4b5566");
        var strip = Glow("LightStrip", "#9fd3ff");
        // Walls are 14 high and centred 7 above the floor, so they stand on it. The +Z side stays
        // open, and the camera rests on that side.
        Part(room, "BackWall", PrimitiveShape.Box, wall, new Vector3(0f, floorY + 7f, -16f), new Vector3(60f, 14f, 0.4f));
        Part(room, "LeftWall", PrimitiveShape.Box, wall, new Vector3(-18f, floorY + 7f, 0f), new Vector3(0.4f, 14f, 60f));
        Part(room, "RightWall", PrimitiveShape.Box, wall, new Vector3(22f, floorY + 7f, 0f), new Vector3(0.4f, 14f, 60f));
        // Its front face is at z = -15.65, just ahead of the doors' -15.7, so the strip runs
        // unbroken across them.
        Part(room, "BackStrip", PrimitiveShape.Box, strip, new Vector3(0f, floorY + 3.2f, -15.7f), new Vector3(40f, 0.25f, 0.1f));
        Part(room, "LeftStrip", PrimitiveShape.Box, strip, new Vector3(-17.7f, floorY + 3.2f, 0f), new Vector3(0.1f, 0.25f, 40f));
        Part(room, "RightStrip", PrimitiveShape.Box, strip, new Vector3(21.7f, floorY + 3.2f, 0f), new Vector3(0.1f, 0.25f, 40f));
        var door = Mat("ShowroomDoor", "#7f8ea3");
        for (int i = 0; i < 3; i++)
        {
            float x = -10f + i * 10f;
            Part(room, "Door", PrimitiveShape.Box, door, new Vector3(x, floorY + 3f, -15.75f), new Vector3(7f, 6f, 0.1f));
            Part(room, "DoorSign", PrimitiveShape.Box, Glow("DoorSign", "#f2c94c"), new Vector3(x, floorY + 6.6f, -15.7f), new Vector3(2.4f, 0.5f, 0.1f));
        }
        var tyre = Mat("SpareTyre", "#26282c");
        for (int i = 0; i < 3; i++)
        {
            // Each tyre is 0.55 thick and 0.6 above the last, which leaves a thin gap between
            // them.
            Part(room, "SpareTyre", PrimitiveShape.Cylinder, tyre, new Vector3(-11f, floorY + 0.3f + i * 0.6f, -9f), new Vector3(2f, 0.55f, 2f));
        }
        var cone = Mat("Cone", "#ff7a1a");
        foreach (float x in new[] { -7f, 7.5f })
        {
            Part(room, "Cone", PrimitiveShape.Cone, cone, new Vector3(x, floorY + 0.45f, 6.5f), new Vector3(0.6f, 0.9f, 0.6f));
        }
    }
}
