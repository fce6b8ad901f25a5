using System.Numerics;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>Ends the level where the truck stands; it counts as completed and pays as usual.</summary>
    public void SkipLevel()
    {
        Still(_cabinRb);
        Still(_trailerRb);
        BlackoutOff();
        _vc?.Sleep();
        _vc?.StopEngine();
        UIManager.instance?.LevelComplete();
    }

    /// <summary>Puts the truck (and trailer) back at the last checkpoint, while tries are left.</summary>
    public void Respawn()
    {
        if (!isRewardedRespawn) AdsManager.Instance?.ShowInterstitial_Static("Respawn");
        if (respawnTries < 1)
        {
            UIManager.instance?.RespawnUI(respawnTries);
        }
        else
        {
            respawnTries--;
            UIManager.instance?.RespawnUI(respawnTries);
            if (isCombTruck)
            {
                RespawnCabin();
                if (!isCabinOnly && cabinRespawnPos != null) lvlManager?.LevelProps(cabinRespawnPos);
            }
            else if (isTrailTruck)
            {
                if (trailerModule != null) trailerModule.trailerAttached = false;
                if (isCabinOnly)
                {
                    RespawnCabin();
                }
                else
                {
                    RespawnCabinTrailer();
                    Recouple();
                    ReplaceCargo();
                }
            }
            else if (isCabinOnly)
            {
                RespawnCabin();
            }
        }
        isRewardedRespawn = false;
        // A respawn wakes the truck; one the level holds (the map tutorial) goes back to waiting.
        if (IsTruckHeld) _vc?.Sleep();
    }

    /// <summary>
    /// Truck and trailer stand at their respawn poses: the rig is hitched again there, also after the hitch broke
    /// (a broken hitch waits for the trailer to be pulled clear before it takes it again; a respawn does not).
    /// </summary>
    private void Recouple()
    {
        var body = activeTrailer?.GetComponent<Quillmoor.Platform.Vehicles.TrailerBody>();
        if (trailerModule == null || body == null) return;
        trailerModule.Initialize(body);
        if (!trailerModule.IsCoupled) trailerModule.Attach();
    }

    /// <summary>The cargo copy on the trailer is found by its name and replaced by a fresh one at the trailer's respawn pose.</summary>
    private void ReplaceCargo()
    {
        if (!string.IsNullOrEmpty(LevelManager.lvlPropsName))
        {
            // Only a scene root can be the placed copy; the template of that name stays on its trailer.
            Objects.Destroy(SceneFlow.Active.Find(LevelManager.lvlPropsName));
        }
        if (trailerRespawnPos != null) lvlManager?.LevelProps(trailerRespawnPos);
    }

    public void RespawnCabin()
    {
        Still(_cabinRb);
        BlackoutOff();
        _vc?.Sleep();
        _vc?.StopEngine();
        MoveTo(activeVehicle, cabinRespawnPos);
        Still(_cabinRb);
        _vc?.Wake();
        _vc?.StartEngine();
    }

    public void RespawnCabinTrailer()
    {
        Still(_cabinRb);
        BlackoutOff();
        _vc?.Sleep();
        _vc?.StopEngine();
        MoveTo(activeVehicle, cabinRespawnPos);
        Still(_trailerRb);
        _vc?.Sleep();
        _vc?.StopEngine();
        MoveTo(activeTrailer, trailerRespawnPos);
        Still(_cabinRb);
        _vc?.Wake();
        _vc?.StartEngine();
        Still(_trailerRb);
        _vc?.Wake();
        _vc?.StartEngine();
    }

    /// <summary>The revive reward: a respawn that costs no try and shows no interstitial.</summary>
    public void RewardedVideoRespawn()
    {
        VehicleCollisionHandler.isTriggered = false;
        UIManager.instance?.ReviveRespawned();
        respawnTries++;
        isRewardedRespawn = true;
        Respawn();
    }

    public void OnNewTruckFoundEnd()
    {
        foundCutScene?.SetActive(false);
        fadeImage?.SetActive(false);
        mobileControls?.SetActive(true);
        VehicleCollisionHandler.isTriggered = false;
        ReleaseTruck(TruckHold.CutScene);
        WakeUnlessHeld();
        _vc?.StartEngine();
    }

    public void OnTruckServiceEnd()
    {
        serviceCutScene?.SetActive(false);
        fadeImage?.SetActive(false);
        mobileControls?.SetActive(true);
        activeVehicle?.SetActive(true);
        ReleaseTruck(TruckHold.CutScene);
        _vc?.Wake();
        _vc?.StartEngine();
        Prefs.SetInt(State.PrefsHandler.Howo371HP, 100);
        UIManager.instance?.LevelComplete();
    }

    private void BlackoutOff()
    {
        if (camChanger != null) camChanger.SleepBlackout = false;
    }

    private static void Still(Rigidbody? body)
    {
        if (body == null) return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    private static void MoveTo(SceneObject? o, SceneObject? pose)
    {
        if (o == null || pose == null) return;
        o.Position = pose.Position;
        o.Rotation = pose.Rotation;
    }
}
