/*
 * Turns truck records into complete scene objects. Build makes one per record through Truck, which
 * has GameplayTruckModel build the shape and VehicleFactory add the driving, then attaches
 * cameras, lamps, repainting, loads and smoke. The model comes first because later steps use what
 * it collected, the TruckParts and the list of body visuals. A truck's index decides on a few
 * extras, so the order of the records matters.
 */
using System.Numerics;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Vehicles;
using static Quillmoor.Game.Scenes.GameplayParts;

namespace Quillmoor.Game.Scenes;

/// <summary>The trucks of the truck file, each built from its look and set up to drive; all start inactive.</summary>
internal static class GameplayTrucks
{
    /// <summary>
    /// Both arrays follow the order of records, and agents[i] is a child of trucks[i], so it moves
    /// with that truck. No records give two empty arrays.
    /// </summary>
    public static (SceneObject[] Trucks, SceneObject[] Agents) Build(IReadOnlyList<TruckRecord> records, Func<float, float, float> ground)
    {
        var trucks = new SceneObject[records.Count];
        var agents = new SceneObject[records.Count];
        for (int i = 0; i < records.Count; i++)
        {
            trucks[i] = Truck(records[i], i);
            trucks[i].GetComponent<VehicleController>()!.GroundHeight = ground;
            agents[i] = new SceneObject("Agent", trucks[i]);
            agents[i].SetActive(false);
            // Switched off only when fully set up. StartEngineOnEnable is on, so enabling the
            // truck later also starts its engine.
            trucks[i].SetActive(false);
        }
        return (trucks, agents);
    }

    public static VehicleSetup Setup(TruckRecord t) => new()
    {
        Mass = t.drive.mass,
        MaxPower = t.drive.maxPower,
        MaxSpeed = t.drive.maxSpeed,
        FuelCapacity = t.drive.fuelCapacity,
        FuelAmount = t.drive.fuelAmount,
        FuelEfficiency = t.drive.fuelEfficiency,
        SpeedLimit = t.drive.speedLimit,
        Grip = t.drive.grip,
        ColliderSize = Vec(t.colliderSize),
        ColliderCenter = Vec(t.colliderOffset),
    };

    /// <summary>
    /// Takes the first three numbers as x, y and z; a shorter array throws, and further entries are
    /// ignored.
    /// </summary>
    private static Vector3 Vec(float[] v) => new(v[0], v[1], v[2]);

    /// <summary>Degrees the cab camera looks down from level.</summary>
    public const float CabPitch = 9f;

    /// <summary>The wheels roll and steer, the steering wheel turns, and the lamps follow the driver.</summary>
    private static void Animate(SceneObject root, TruckParts parts)
    {
        var motion = root.AddComponent<WheelMotion>();
        motion.wheels = [.. parts.Wheels];
        motion.steered = parts.Steered;
        motion.radius = parts.WheelRadius;
        motion.steeringWheel = parts.SteeringWheel;
        var lamps = root.AddComponent<VehicleLamps>();
        lamps.head = parts.Head;
        lamps.brake = parts.Brake;
        lamps.reverse = parts.Reverse;
        lamps.blinkLeft = parts.BlinkLeft;
        lamps.blinkRight = parts.BlinkRight;
        lamps.beams = parts.Beams;
    }

    private static SceneObject Truck(TruckRecord t, int index)
    {
        var root = new SceneObject("Truck" + index + " " + t.name) { Tag = "Vehicle" };
        var look = t.look;
        var paint = Mat(t.name + " Paint", look.paint);
        var trim = Mat(t.name + " Trim", look.trim);
        var body = new List<(ShapeVisual Visual, int Slot)>();
        var model = new SceneObject("Model", root);
        var parts = GameplayTruckModel.Build(model, look, paint, trim, body);

        var vc = VehicleFactory.AddTruck(root, Setup(t));
        vc.ModuleManager.GetModule<FuelModule>()!.StoreKey = State.PrefsHandler.fuel;
        root.Find("OrbitCamera")!.AddComponent<ViewCamera>().Far = 1400f;
        // The cab camera sits at the driver's eyes, looking a little down so the dashboard and the wheel show.
        var cabinObject = root.Find("CabinCamera")!;
        // Eye is in the model's space, and the model has no offset from the truck, so the point
        // serves here unchanged.
        cabinObject.LocalPosition = parts.Eye;
        cabinObject.LocalEulerAngles = new Vector3(CabPitch, 0f, 0f);
        var cabin = cabinObject.AddComponent<ViewCamera>();
        cabin.Far = 1400f;
        cabin.FieldOfView = 65f;
        cabin.Near = 0.05f;
        vc.StartEngineOnEnable = true;

        Animate(root, parts);

        var renderer = root.AddComponent<BodyRenderer>();
        // The two arrays run side by side: partSlots[k] belongs to parts[k] and picks from
        // materials, so paint has to stay at 0 and trim at 1.
        renderer.parts = [.. body.Select(b => b.Visual)];
        renderer.partSlots = [.. body.Select(b => b.Slot)];
        renderer.materials = [paint, trim];

        var props = root.AddComponent<GamePropsHandler>();
        props.lvlProps = GameplayTruckModel.Loads(model);
        // Has to follow GameplayTruckModel.Build, which puts the stacks into the model.
        root.AddComponent<SmokeAdjuster>().smoke = GameplayTruckModel.Smoke(model, look);
        root.AddComponent<VehicleCollisionHandler>();
        root.AddComponent<TrafficBump>();
        // The first truck goes without this; the others carry the record's collider size and
        // offset, the same figures Setup passes to the factory.
        if (index > 0)
        {
            var size = root.AddComponent<ColliderSize>();
            size.bodyColl = root.GetComponent<BoxCollider>();
            size.collSize = Vec(t.colliderSize);
            size.collOffset = Vec(t.colliderOffset);
        }
        // Only the second truck gets this, and it needs the renderer made above.
        if (index == 1)
        {
            var dirty = root.AddComponent<TruckVarient>();
            dirty.truckBody = renderer;
            dirty.dirtMat = Mat("Dirt", "#6e5a3f");
        }
        return root;
    }
}
