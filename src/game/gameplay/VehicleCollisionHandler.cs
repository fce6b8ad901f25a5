using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Reacts to the tagged trigger volumes the truck drives into: finish lines, fuel stations, checkpoints, water,
/// cut-scene spots and the two story spots. The trigger lock <see cref="isTriggered"/> keeps one stopping
/// action from being overrun by the next; fuel stations and checkpoints work whether it is held or not.
/// </summary>
public sealed class VehicleCollisionHandler : Behaviour, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>Held while a stopping action (finish, service, cut-scene, water) is under way.</summary>
    public static bool isTriggered;

    /// <summary>Level number of this attempt (index + 1), for analytics.</summary>
    public static int currLvl;

    public int checkPointNumber;
    public int lastCollectedCheckpoint;
    public Rigidbody? rigidBody;
    public CameraChanger? camChanger;
    public VehicleController? _vc;

    /// <summary>Vehicle index of this attempt.</summary>
    public static int currTruck;

    protected override void Start()
    {
        isTriggered = false;
        checkPointNumber = 0;
        lastCollectedCheckpoint = 0;
        currLvl = GameConstants.slctdLvl + 1;
        currTruck = GameConstants.slctdTruck;
        rigidBody = GetComponent<Rigidbody>();
        _vc = GetComponent<VehicleController>();
        camChanger = GameManager.instance?.camChanger;
    }

    protected override void OnDisable() => isTriggered = false;

    /// <summary>Stops the truck where it is (its spin is left alone).</summary>
    public void StopVehicle()
    {
        if (rigidBody != null) rigidBody.Velocity = Vector3.Zero;
        var changer = camChanger ?? GameManager.instance?.camChanger;
        if (changer != null) changer.SleepBlackout = false;
        _vc?.Sleep();
        _vc?.StopEngine();
    }

    public void OnTriggerEnter(Collider other)
    {
        string tag = other.Tag;
        var place = other.Owner;
        var ui = UIManager.instance;
        // Each row is tested on its own, in this order.
        if (tag == "Fuel&Finish")
        {
            GameConstants.compAfterFuelFill = true;
            StopVehicle();
            ui?.OpenDialogue("Fuel");
            place.SetActive(false);
        }
        if (tag == "Finish" && !isTriggered)
        {
            isTriggered = true;
            StopVehicle();
            ui?.LevelComplete();
        }
        if (tag == "RepairFinish" && !isTriggered) RepairFinish(place, ui);
        if (tag == "Fuel")
        {
            GameConstants.compAfterFuelFill = false;
            StopVehicle();
            ui?.OpenDialogue("Fuel");
            place.SetActive(false);
        }
        if (tag is "TrailerAttach" or "Trailer" or "CombinedTruck" && !isTriggered)
        {
            isTriggered = true;
            StopVehicle();
            PlayCinematic(place);
        }
        if (tag == "Respawn") Checkpoint(place, ui);
        if (tag == "Water" && !isTriggered)
        {
            isTriggered = true;
            StopVehicle();
            ui?.LevelFailReason("IntoTheWater");
            UIManager.isLevelFailed = true;
            ui?.OpenPanel("Fail");
        }
        if (tag == "NewTruck" && !isTriggered) NewTruck(place);
        // A truck wash: the exhaust is hidden while the truck stands in the spray.
        if (tag == "Smoke") GetComponent<SmokeAdjuster>()?.DeactivateSmoke();
    }

    /// <summary>Plays the spot's cut-scene; the level holds the truck until the scene lets it go.</summary>
    private static void PlayCinematic(SceneObject place)
    {
        var trigger = place.GetComponent<CutSceneTrigger>();
        if (trigger?.cutScene == null) return;
        GameManager.instance?.HoldTruck(TruckHold.CutScene);
        trigger.PlayCinematic();
    }

    /// <summary>The repair shop: the second truck, not yet serviced, goes in for its service cut-scene; any other truck finishes.</summary>
    private void RepairFinish(SceneObject place, UIManager? ui)
    {
        isTriggered = true;
        if (Prefs.HasKey(PrefsHandler.Howo371HP) || currTruck != 1)
        {
            StopVehicle();
            place.SetActive(false);
            ui?.LevelComplete();
            return;
        }
        Owner.SetActive(false);
        PlayCinematic(place);
        Prefs.SetInt(PrefsHandler.Howo371HP, 100);
        place.SetActive(false);
    }

    /// <summary>The spot where the starter truck finds the second one; once the second truck is known it just disappears.</summary>
    private void NewTruck(SceneObject place)
    {
        if (!Prefs.HasKey(PrefsHandler.Howo371HP) && currTruck == 0)
        {
            isTriggered = true;
            StopVehicle();
            PlayCinematic(place);
            place.SetActive(false);
            return;
        }
        place.SetActive(false);
        isTriggered = false;
    }

    /// <summary>A checkpoint moves the respawn point here, pays 10 coins once and vanishes; a new number is reported.</summary>
    private void Checkpoint(SceneObject place, UIManager? ui)
    {
        var handler = place.GetComponent<RespawnHandler>();
        if (handler == null) return;
        var gm = GameManager.instance;
        CopyPose(handler.cabinPos, gm?.cabinRespawnPos);
        CopyPose(handler.trailerPos, gm?.trailerRespawnPos);
        handler.CollectionParticles();
        checkPointNumber = int.TryParse(place.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        Objects.Destroy(handler.cabinPos);
        Objects.Destroy(handler.trailerPos);
        Objects.Destroy(place);
        MoneyManager.Instance?.AddMoney(10, "Checkpoint");
        ui?.CoinAnimation();
        var sound = SoundBase._instance;
        if (sound != null && !sound.IsDestroyed) sound.PlayOne(sound.CheckPoint, 0.5f);
        if (checkPointNumber == lastCollectedCheckpoint) return;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Progression", "Level_" + currLvl.ToString(CultureInfo.InvariantCulture),
            "Checkpoint", checkPointNumber.ToString(CultureInfo.InvariantCulture));
        lastCollectedCheckpoint = checkPointNumber;
    }

    private static void CopyPose(SceneObject? from, SceneObject? to)
    {
        if (from == null || to == null) return;
        to.Position = from.Position;
        to.Rotation = from.Rotation;
    }

    public void OnTriggerExit(Collider other)
    {
        // A volume that was switched off (a station or spot used up) has not been left.
        if (!other.Owner.ActiveInHierarchy) return;
        switch (other.Tag)
        {
            case "Fuel&Finish":
            case "Fuel":
            case "Trailer":
            case "CombinedTruck":
            case "NewTruck":
                isTriggered = false;
                break;
            case "Smoke":
                // Out of the wash the exhaust comes back; it never stays off for the rest of the level.
                isTriggered = false;
                GetComponent<SmokeAdjuster>()?.ActivateSmoke();
                break;
        }
    }
}
