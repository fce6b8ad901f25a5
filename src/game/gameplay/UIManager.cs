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
public sealed partial class UIManager : Behaviour
{
    public GameManager? gameManager;
    public MobileInputProvider? controlType;
    public SceneObject? steerControls;
    public SceneObject[] buttonControls = [];
    public UiImage? steerIcon;
    public UiImage? btnIcon;
    public string activeControlType = "";
    public SceneObject? pausePnl;
    public SceneObject? compPnl;
    public SceneObject? failPnl;
    public SceneObject? revivePnl;
    public UiText? failReason;
    public UiText? lvlComp;
    public UiText? lvlNumberGP;
    public UiText? countDownText;
    public UiText? coinBar;
    public UiText? pauseObjective;
    public SceneObject? diaObj;
    public SceneObject? diaFuel;
    public SceneObject? rewardedVidoePnl;
    public UiText? lvlObjective;
    public UiText? lvlNumber;
    public List<string> objective = [];
    public UiButton[] fuelPnlBtns = [];
    public UiImage? fuelFill;
    public UiText? fuelPer;
    public float currFuelAmount;
    public float newFuelAmount;
    public float fuelCapacity;
    public bool isFilling;
    public UiText? cashText;
    public int cash;
    public UiButton? respawn;
    public UiImage[] triesLeft = [];
    public Sprite? active;
    public Sprite? deactive;
    public Routine? revive;
    public UiButton? doubleReward;
    public UiText? currency;
    public UiText? distance;
    public int baseReward = 250;
    public int lvlReward;
    public SceneObject? loading;
    public UiImage? loadingFill;
    public SceneObject? tutorialLayer;
    public Canvas? MapCanvas;
    public int totalLvls = 16;
    public int currLvl;
    public VehicleController? vc;
    public TrailerHitchModule? trailerHitchModule;
    public Rigidbody? _rb;
    public FuelModule? fuelModule;
    public UiImage? coin;
    public Behaviour? wh;
    public SceneObject? dailyReward;
    public CoinAnimation? coisAnim;
    public UiText? dailyRewardCoins;
    public bool reward2X;

    public static UIManager? instance;
    public static int lvlPlayed;
    public static int unlockedLvl;
    public static int currentCoins;
    public static int countDown = 5;
    public static bool revived;
    public static bool isGamePaused;
    public static bool isLevelComplete;
    public static bool isLevelFailed;
    public static string? str_FailReason;

    protected override void Awake()
    {
        if (instance == null || instance.IsDestroyed) instance = this;
    }
}
