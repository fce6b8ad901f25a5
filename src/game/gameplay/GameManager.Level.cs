using System.Numerics;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Traffic;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>Activates the selected level and binds its trailer and traffic to the truck.</summary>
    public void LevelSettings()
    {
        slctdLvl = State.GameConstants.slctdLvl;
        var level = allLevels[slctdLvl];
        level.SetActive(true);
        lvlManager = level.GetComponent<LevelManager>();
        if (lvlManager != null)
        {
            isCombTruck = lvlManager.combinedTruck;
            isTrailTruck = lvlManager.trailerTruck;
            isCabinOnly = lvlManager.isCabinOnly;
        }
        if (isTrailTruck && lvlManager?.LevelTrailer is { } trailer)
        {
            activeTrailer = trailer;
            _trailerRb = trailer.GetComponent<Rigidbody>();
            if (trailerRespawnPos != null)
            {
                trailerRespawnPos.Position = trailer.Position;
                trailerRespawnPos.Rotation = trailer.Rotation;
            }
            trailerModule = _vc?.ModuleManager.GetModule<TrailerHitchModule>();
            var body = trailer.GetComponent<TrailerBody>();
            if (trailerModule != null && body != null) trailerModule.Initialize(body);
            FrameTrailer();
        }
        var traffic = level.GetComponent<TrafficSystem>();
        if (traffic != null && activeVehicle != null)
        {
            Traffic = traffic;
            // Cars keep their distance from the trailer too, not only from the cab, from the first car on.
            if (activeTrailer != null && !Traffic.Avoid.Contains(activeTrailer)) Traffic.Avoid.Add(activeTrailer);
            Traffic.InitTraffic(activeVehicle);
            SpinWheels(Traffic);
        }
    }

    /// <summary>Every car of the traffic pool is marked and gets its wheels turned with its speed (once: the pool is built once).</summary>
    private static void SpinWheels(TrafficSystem traffic)
    {
        foreach (var car in traffic.Cars)
        {
            // The marker that tells a traffic car from the rest of the scenery.
            if (car.GetComponent<Presentation.TrafficData>() == null) car.AddComponent<Presentation.TrafficData>();
            foreach (var wheel in car.Wheels)
            {
                if (wheel.GetComponent<TyreRotator>() != null) continue;
                var spin = wheel.AddComponent<TyreRotator>();
                spin.vehicle = car;
                // A wheel is a cylinder on its side: its local y axis is the axle, and turning it negatively about that axis rolls it forward.
                spin.rotation = -Vector3.UnitY;
            }
        }
    }

    /// <summary>With a trailer behind it the chase camera stands further back and higher, so the load stays in view.</summary>
    private void FrameTrailer()
    {
        var orbit = activeVehicle?.GetComponent<VehicleCameraHolder>()?.OrbitCamera;
        if (orbit == null) return;
        orbit.Distance = MathF.Max(orbit.Distance, 24f);
        orbit.Height = MathF.Max(orbit.Height, 8f);
    }

    public void PathDrawer()
    {
        Agent = allAgents[slctdVehicle];
        Target = lvlManager?.lvlEndPoints ?? [];
        NextDestination();
    }

    public void NextDestination()
    {
        currentDest++;
        if (Agent == null || currentDest >= Target.Length) return;
        Agent.SetActive(true);
        MinimapPath?.CreatePath(Agent, Target[currentDest], activeVehicle);
        mapTarget?.SetDestination(Target[currentDest]);
    }

    public void SpeedManager()
    {
        speedLimiter = _vc?.ModuleManager.GetModule<SpeedLimiterModule>();
        if (speedLimiter == null || !isTrailTruck) return;
        speedLimiter.SpeedLimit = isCabinOnly ? 55f : 45f;
    }

    public void ResizeCollider(int vehno)
    {
        if (vehno <= 0 || activeVehicle == null) return;
        bodyColl = activeVehicle.GetComponent<ColliderSize>();
        bodyColl?.ChangeCollider();
    }
}
