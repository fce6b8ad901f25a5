/*
 * Declares the scene references and level state that the class's methods work on. Awake publishes
 * the manager as instance, through which VehicleCollisionHandler passes on finishes and fails;
 * Start then caches the truck's parts. The static fields outlive a scene change, so StartLevel has
 * to reset the attempt flags.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The gameplay scene's interface and the owner of a level's outcome: the intro dialogue, pause and resume,
/// completion and its coins, fail reasons, the one revive offer per attempt behind a countdown, the respawn
/// tries, the daily-reward offer and leaving the scene. Refuelling and the steering modes keep their
/// members here too.
/// </summary>
public sealed partial class UIManager : Behaviour, IDoubleClaimScreen, IPauseForControls
{
    [MustBeSet] public GameManager? gameManager;
    [MustBeSet] public MobileInputProvider? controlType;
    [MustBeSet] public SceneObject? steerControls;
    [MustBeSet] public SceneObject[] buttonControls = [];
    [MustBeSet] public UiImage? steerIcon;
    [MustBeSet] public UiImage? btnIcon;
    public string activeControlType = "";
    [MustBeSet] public SceneObject? pausePnl;
    [MustBeSet] public SceneObject? compPnl;
    [MustBeSet] public SceneObject? failPnl;
    [MustBeSet] public SceneObject? revivePnl;
    [MustBeSet] public UiText? failReason;
    [MustBeSet] public UiText? lvlComp;
    [MustBeSet] public UiText? lvlNumberGP;
    [MustBeSet] public UiText? countDownText;
    [MustBeSet] public UiText? coinBar;
    [MustBeSet] public UiText? pauseObjective;
    [MustBeSet] public SceneObject? diaObj;
    [MustBeSet] public SceneObject? diaFuel;
    [MustBeSet] public SceneObject? rewardedVidoePnl;
    [MustBeSet] public UiText? lvlObjective;
    [MustBeSet] public UiText? lvlNumber;
    /// <summary>
    /// Indexed by slctdLvl, which counts from 0.
    /// </summary>
    public List<string> objective = [];
    [MustBeSet] public UiButton[] fuelPnlBtns = [];
    [MustBeSet] public UiImage? fuelFill;
    [MustBeSet] public UiText? fuelPer;
    public float currFuelAmount;
    public float newFuelAmount;
    public float fuelCapacity;
    public bool isFilling;
    [MustBeSet] public UiText? cashText;
    public int cash;
    [MustBeSet] public UiButton? respawn;
    [MustBeSet] public UiImage[] triesLeft = [];
    public Sprite? active;
    public Sprite? deactive;
    /// <summary>
    /// The revive countdown, kept so that OpenFail can stop it and then clear this.
    /// </summary>
    public Routine? revive;
    [MustBeSet] public UiButton? doubleReward;
    [MustBeSet] public UiText? currency;
    [MustBeSet] public UiText? distance;
    public int baseReward = 250;
    /// <summary>
    /// Set by LevelComplete and doubled in place by Lvl2XReward, which therefore needs
    /// LevelComplete to have run first.
    /// </summary>
    public int lvlReward;
    [MustBeSet] public SceneObject? loading;
    [MustBeSet] public UiImage? loadingFill;
    [MustBeSet] public SceneObject? tutorialLayer;
    [MustBeSet] public Canvas? MapCanvas;
    /// <summary>
    /// The highest number LevelComplete stores under "Level".
    /// </summary>
    public int totalLvls = 16;
    public int currLvl;
    public VehicleController? vc;
    public TrailerHitchModule? trailerHitchModule;
    public Rigidbody? _rb;
    public FuelModule? fuelModule;
    [MustBeSet] public UiImage? coin;
    /// <summary>
    /// Enabled by StartLevel; StopRain reaches it only if it is an IRainControl.
    /// </summary>
    [MustBeSet] public Behaviour? wh;
    [MustBeSet] public SceneObject? dailyReward;
    [MustBeSet] public CoinAnimation? coisAnim;
    [MustBeSet] public UiText? dailyRewardCoins;
    public bool reward2X;

    public static UIManager? instance;
    /// <summary>
    /// Index from 0 of the level completed last, where currLvl counts from 1.
    /// </summary>
    public static int lvlPlayed;
    /// <summary>
    /// The stored "Level" as it was before the last completion could raise it.
    /// </summary>
    public static int unlockedLvl;
    /// <summary>
    /// A copy of the saved money, which has to be read again from Prefs after each payment.
    /// </summary>
    public static int currentCoins;
    public static int countDown = 5;
    public static bool revived;
    public static bool isGamePaused;
    public static bool isLevelComplete;
    public static bool isLevelFailed;
    /// <summary>
    /// Null is reported as an empty step when the level fails.
    /// </summary>
    public static string? str_FailReason;

    protected override void Awake()
    {
        // A static reference survives its scene, so a destroyed manager is replaced, while a
        // living one keeps its place.
        if (instance == null || instance.IsDestroyed) instance = this;
    }
}
