/*
 * Holds the state that the level, map, respawn and hold code of GameManager shares, and fills the
 * truck's part of it as the scene wakes. Awake publishes the static instance and runs
 * VehicleSettings, which settles the truck and level indices, activates the truck and caches its
 * body, controller and camera changer. LevelSettings has to come after that, since it binds the
 * trailer and traffic to those cached references. The selections and the respawn tries are static,
 * so they outlive the scene and are set again on each run.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.MapCamera;
using Quillmoor.Platform.Minimap;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Traffic;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The gameplay scene's controller: puts the chosen truck at the level's spawn point and wires it to the
/// camera, the HUD navigation and the vehicle changer; sets the level up when it starts; toggles the 3D map;
/// respawns the truck at the last checkpoint; ends the two story cut-scenes.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public TrafficSystem? Traffic;
    public static GameManager? instance;
    [MustBeSet] public SceneObject[] allVehicles = [];
    [MustBeSet] public SceneObject[] allLevels = [];
    [MustBeSet] public SceneObject[] spawnPoints = [];
    [MustBeSet] public SceneObject[] allAgents = [];
    public SceneObject? activeVehicle;
    public SceneObject? activeTrailer;
    public Rigidbody? _cabinRb;
    public Rigidbody? _trailerRb;
    /// <summary>
    /// Indexes both allVehicles and allAgents, so the two arrays must keep the same order.
    /// </summary>
    public static int slctdVehicle;
    public static int slctdLvl;
    public bool isCombTruck;
    public bool isTrailTruck;
    public bool isCabinOnly;
    [MustBeSet] public VehicleChanger? vehicleChange;
    [MustBeSet] public MinimapSystem? mapTarget;
    [MustBeSet] public SceneObject? mapEnv;
    [MustBeSet] public ViewCamera? mapCam;
    [MustBeSet] public SceneObject? mobileControls;
    [MustBeSet] public SceneObject? demoCanvas;
    [MustBeSet] public SceneObject? indicatorPanel;
    [MustBeSet] public SceneObject? miniMapPanel;
    [MustBeSet] public SceneObject? mapButtons;
    public ZoomCamera? leanCam;
    [MustBeSet] public DrawPath? MinimapPath;
    public SceneObject? Agent;
    public SceneObject[] Target = [];
    /// <summary>
    /// Starts at -1 because NextDestination increments before it reads, which makes the first call
    /// pick Target[0].
    /// </summary>
    public int currentDest = -1;
    [MustBeSet] public SceneObject? cabinRespawnPos;
    [MustBeSet] public SceneObject? trailerRespawnPos;
    public static int respawnTries = 3;
    /// <summary>
    /// Set by RewardedVideoRespawn so that the next Respawn skips its interstitial; Respawn clears
    /// it at the end.
    /// </summary>
    public bool isRewardedRespawn;
    public VehicleController? _vc;
    public SpeedLimiterModule? speedLimiter;
    /// <summary>
    /// Stays null unless the level has a trailer truck with a trailer, so callers test it first.
    /// </summary>
    public TrailerHitchModule? trailerModule;
    [MustBeSet] public ScreenDragArea? camDrag;
    public CameraChanger? camChanger;
    public ColliderSize? bodyColl;
    public LevelManager? lvlManager;
    [MustBeSet] public SceneObject? foundCutScene;
    [MustBeSet] public SceneObject? serviceCutScene;
    [MustBeSet] public SceneObject? fadeImage;

    protected override void Awake()
    {
        // A reference left from an earlier scene may be destroyed but not null, so both cases let
        // this object take over.
        if (instance == null || instance.IsDestroyed) instance = this;
        VehicleSettings();
        AdsManager.Instance?.ShowBanner();
    }

    public void VehicleSettings()
    {
        slctdVehicle = GameConstants.slctdTruck;
        slctdLvl = GameConstants.slctdLvl;
        // Must run before the truck is looked up, as it may change slctdVehicle, the index used on
        // the next line.
        CheckLevelVehicle(GameConstants.slctdTruck, GameConstants.slctdLvl);
        var truck = allVehicles[slctdVehicle];
        truck.SetActive(true);
        activeVehicle = truck;
        var spawn = spawnPoints[slctdLvl];
        truck.Position = spawn.Position;
        truck.Rotation = spawn.Rotation;
        _cabinRb = truck.GetComponent<Rigidbody>();
        mapTarget?.SetPlayer(truck.GetComponentInChildren<ViewCamera>(includeInactive: true), truck);
        _vc = truck.GetComponent<VehicleController>();
        var holder = truck.GetComponent<VehicleCameraHolder>();
        if (camDrag != null) camDrag.Orbit = holder?.OrbitCamera;
        camChanger = holder?.CameraChanger;
        if (vehicleChange != null && _vc != null) vehicleChange.Vehicles = [_vc];
        // Until a checkpoint moves it, the respawn pose is the spawn pose, so an early respawn
        // returns the truck to the start.
        if (cabinRespawnPos != null)
        {
            cabinRespawnPos.Position = spawn.Position;
            cabinRespawnPos.Rotation = spawn.Rotation;
        }
        if (SoundBase._instance is { } sound && !sound.IsDestroyed && sound.GetSound() == 0f) SilenceTruck(truck);
        respawnTries = 3;
    }

    /// <summary>Level indices 0 to 2 are driven with the starter truck; from index 3 on the second truck replaces it.</summary>
    public void CheckLevelVehicle(int vehno, int lvlno)
    {
        // Truck 1 on level 2 becomes truck 0, and truck 0 on level 3 becomes truck 1; truck 1 on
        // level 5 matches neither case and is kept. Both the stored choice and the working index
        // change, so they stay equal.
        if (vehno >= 1 && lvlno <= 2)
        {
            GameConstants.slctdTruck = 0;
            slctdVehicle = 0;
        }
        else if (vehno == 0 && lvlno >= 3)
        {
            GameConstants.slctdTruck = 1;
            slctdVehicle = 1;
        }
    }

    /// <summary>Effects are off as the level loads: the truck stays silent for the whole level.</summary>
    private static void SilenceTruck(SceneObject truck)
    {
        var sounds = truck.GetComponent<VehicleSoundManager>();
        if (sounds == null) return;
        sounds.MasterVolume = 0f;
        sounds.EngineStart.BaseVolume = 0f;
        sounds.EngineFan.BaseVolume = 0f;
        sounds.GearShift.BaseVolume = 0f;
        sounds.BrakeHiss.BaseVolume = 0f;
        sounds.Blinker.BaseVolume = 0f;
        sounds.ReverseBeep.BaseVolume = 0f;
    }
}
