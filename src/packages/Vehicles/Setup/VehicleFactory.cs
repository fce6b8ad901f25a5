using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>Adds a truck's or a trailer's components to a root object that a scene builder made (its looks stay the builder's).</summary>
public static class VehicleFactory
{
    /// <summary>
    /// Rigid body, collider, controller with fuel, hitch and limiter modules, sounds, and two camera objects
    /// under the root ("OrbitCamera" following behind, "CabinCamera" in the cab) with their changer and holder.
    /// </summary>
    public static VehicleController AddTruck(SceneObject root, VehicleSetup setup)
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = setup.Mass;
        var hull = root.AddComponent<BoxCollider>();
        hull.Size = setup.ColliderSize;
        hull.Center = setup.ColliderCenter;
        var vc = root.AddComponent<VehicleController>();
        vc.Body = body;
        vc.Hull = hull;
        vc.Setup = setup;
        vc.ModuleManager.Add(new FuelModule
        {
            Capacity = setup.FuelCapacity, Amount = MathF.Min(setup.FuelAmount, setup.FuelCapacity),
            Efficiency = setup.FuelEfficiency, IdleConsumption = setup.IdleConsumption,
            ConsumptionMultiplier = setup.ConsumptionMultiplier,
        });
        vc.ModuleManager.Add(new TrailerHitchModule { HitchPoint = setup.HitchPoint });
        vc.ModuleManager.Add(new SpeedLimiterModule { SpeedLimit = setup.SpeedLimit });
        root.AddComponent<VehicleSoundManager>();

        var orbitObject = new SceneObject("OrbitCamera", root);
        var orbit = orbitObject.AddComponent<OrbitCamera>();
        orbit.Target = root;
        orbit.Distance = setup.CameraDistance;
        orbit.Height = setup.CameraHeight;
        var cabin = new SceneObject("CabinCamera", root) { LocalPosition = setup.CabinCameraPosition };
        var changer = root.AddComponent<CameraChanger>();
        changer.Vehicle = vc;
        changer.Cameras.Add(orbitObject);
        changer.Cameras.Add(cabin);
        changer.Apply();
        var holder = root.AddComponent<VehicleCameraHolder>();
        holder.OrbitCamera = orbit;
        holder.CameraChanger = changer;
        return vc;
    }

    public static TrailerBody AddTrailer(SceneObject root, TrailerSetup setup)
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = setup.Mass;
        var hull = root.AddComponent<BoxCollider>();
        hull.Size = setup.ColliderSize;
        hull.Center = setup.ColliderCenter;
        var trailer = root.AddComponent<TrailerBody>();
        trailer.Body = body;
        trailer.Hull = hull;
        trailer.Setup = setup;
        return trailer;
    }
}
