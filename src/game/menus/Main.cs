/*
 * Runs the menu scene from enable to disable and holds the state its actions work on. OnEnable
 * subscribes to the reward claims, settles the welcome-back offer, then reads the stored progress
 * and paints the level buttons from it. Start, which follows, shows the balance and goes straight
 * to the level list if the garage or gameplay scene asked for that. From then on Update only
 * watches the back key, and OnDisable drops the claim subscriptions. The level fields are static,
 * so they outlive this component, and OnEnable refreshes them from storage.
 */
using System.Collections;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Widgets;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The main menu and the level list: level progress and its pictures, opening levels (the first three straight
/// into a level with the starter truck, later ones through the garage), the settings switches, rewards, links
/// and the exit panel on the back key.
/// </summary>
public sealed partial class Main : Behaviour, IDoubleClaimScreen
{
    [MustBeSet] public SceneObject? mainMenu;
    [MustBeSet] public SceneObject? lvlsMenu;
    [MustBeSet] public UiText? currencyMM;
    [MustBeSet] public UiText? currencyLS;
    [MustBeSet] public UiText? currencyS;
    public int currentCash;
    [MustBeSet] public UiButton[] Levels = [];
    [MustBeSet] public ScrollSnap? scroll;
    public Sprite? locked;
    public Sprite? unlocked;
    [MustBeSet] public SceneObject? settings;
    [MustBeSet] public UiButton? sound;
    [MustBeSet] public UiButton? music;
    [MustBeSet] public UiButton? vibration;
    public Sprite? sprOn;
    public Sprite? sprOff;
    [MustBeSet] public SceneObject? loading;
    [MustBeSet] public UiImage? loadingFill;
    [MustBeSet] public SceneObject? exitPanel;
    /// <summary>
    /// Lets the back key open the exit panel; false while the level list or the settings panel has
    /// been opened over the main menu.
    /// </summary>
    public bool canExit = true;
    [MustBeSet] public SceneObject? dailyReward;
    [MustBeSet] public SceneObject? welcomeBackPanel;
    [MustBeSet] public CoinAnimation? coisAnim;
    public bool reward2X;
    public DateTime loggedOutTime;

    /// <summary>Prefix of the app's store page; the app identifier follows it.</summary>
    public string storePage = "https://store.quillmoor.example/details?id=";

    public static Main? _instance;
    public static int unlockedLevel;
    public static int totalLevels = 17;
    public static int slctdLvl;
    /// <summary>
    /// Index of the level button that carries the reward marker, from 1 to 16; -1 means no button
    /// does.
    /// </summary>
    public static int lvlRewardInd = -1;
    public static bool grantReward;

    /// <summary>
    /// The objects actually subscribed to, kept so that OnDisable can leave those same ones; null
    /// means there is no subscription, as for daily rewards on a first visit.
    /// </summary>
    private DailyRewards? dailyListening;
    private TimedRewards? timedListening;

    protected override void OnEnable()
    {
        AdsManager.Instance?.HideMREC();
        // Without the first-launch mark, the daily panel stays hidden and daily claims are not
        // listened to; writing the mark makes the next enable take the other branch.
        // UITextTypeWriter reads and writes the same key in its Awake.
        if (Prefs.HasKey(PrefsHandler.isFirstTime))
        {
            dailyReward?.SetActive(true);
            var daily = DailyRewards.GetInstance();
            if (daily != null)
            {
                daily.onClaimPrize += OnClaimPrizeDailyRewards;
                dailyListening = daily;
            }
        }
        else
        {
            Prefs.SetString(PrefsHandler.isFirstTime, "False");
            dailyReward?.SetActive(false);
        }
        var timed = TimedRewards.GetInstance();
        if (timed != null)
        {
            timed.onClaimPrize += OnClaimPrizeTimedRewards;
            timedListening = timed;
        }
        // A double payment set during an earlier spell of this menu does not carry over into the
        // new one.
        reward2X = false;
        WelcomeBackCheck();
        // Has to run before LevelManager, which needs both unlockedLevel and lvlRewardInd.
        ReadLevelProgress();
        AdsManager.Instance?.ShowBanner();
        LevelManager(unlockedLevel);
        canExit = true;
        GameEventsManager.instace?.EnterInMainMenu();
    }

    protected override void Start()
    {
        if (_instance == null) _instance = this;
        // The menu never runs paused, whatever the scene before it left behind.
        Time.Scale = 1f;
        MusicBase.Instance?.Play(0);
        ShowCash();
        // Opens the level list as Play does, but without its interstitial. Both flags are cleared
        // afterwards, so the request is used up and a later Start shows the main menu.
        if (GameConstants.garageBack || GameConstants.gameplayNext)
        {
            lvlsMenu?.SetActive(true);
            if (scroll != null) scroll.StartingScreen = unlockedLevel;
            mainMenu?.SetActive(false);
            canExit = false;
            GameEventsManager.instace?.EnterInLevelSalection();
            GameConstants.garageBack = false;
            GameConstants.gameplayNext = false;
        }
    }

    protected override void Update()
    {
        if (Controls.BackPressed && canExit)
        {
            AdsManager.Instance?.ShowInterstitial_Static("Exit");
            exitPanel?.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        // Leave the components this menu subscribed to, whichever are current now.
        if (dailyListening != null) dailyListening.onClaimPrize -= OnClaimPrizeDailyRewards;
        if (timedListening != null) timedListening.onClaimPrize -= OnClaimPrizeTimedRewards;
        dailyListening = null;
        timedListening = null;
        GameEventsManager.instace?.ExitFromMainMenu();
    }

    private void WelcomeBackCheck()
    {
        var tracker = WelcomeBack.instance;
        // The check runs once for each arrival from the splash: the flag is cleared at the end, so
        // coming back from another scene changes neither the panel nor grantReward.
        if (tracker == null || !tracker.isFromSplash) return;
        grantReward = tracker.WelcomeBackReward();
        if (grantReward)
        {
            welcomeBackPanel?.SetActive(true);
            loggedOutTime = DeviceClock.Now;
            // The time is stored only when the reward is granted; a refusal leaves the earlier
            // stored time as it was.
            WelcomeBack.Store(loggedOutTime);
        }
        else
        {
            welcomeBackPanel?.SetActive(false);
        }
        tracker.isFromSplash = false;
    }

    /// <summary>Reads "Level" (writing 0 on a first visit), clamps it and places the reward marker.</summary>
    private void ReadLevelProgress()
    {
        if (Prefs.HasKey("Level"))
        {
            unlockedLevel = Prefs.GetInt("Level");
            // A stored 3 puts the marker on 4, and 15 puts it on 16. A stored 16 has no next
            // level, so the marker is -1. A stored 17 passes the last index and is cut to 16 here,
            // without rewriting the preference.
            lvlRewardInd = unlockedLevel + 1 > 16 ? -1 : unlockedLevel + 1;
            if (unlockedLevel >= totalLevels)
            {
                unlockedLevel = totalLevels - 1;
                lvlRewardInd = -1;
            }
        }
        else
        {
            Prefs.SetInt("Level", 0);
            unlockedLevel = 0;
            lvlRewardInd = 1;
        }
    }

    /// <summary>Level pictures: unlocked ones completed, the highest one current, the rest locked; the marker on the first locked.</summary>
    public void LevelManager(int index)
    {
        // The loop gives every button its plain state and clears children 0 and 5; the steps below
        // then add the exceptions, so they must come after it. With index 3 and the marker on 4,
        // buttons 0 to 2 show child 1, button 3 shows child 0, later ones show child 2, and button
        // 4 also shows child 5.
        for (int i = 0; i < Levels.Length; i++)
        {
            var b = Levels[i];
            bool isLocked = i > index;
            b.Interactable = !isLocked;
            if (b.TargetGraphic is UiImage img) img.Sprite = isLocked ? locked : unlocked;
            SetChild(b, 1, !isLocked);
            SetChild(b, 2, isLocked);
            SetChild(b, 0, false);
            SetChild(b, 5, false);
        }
        if (index >= 0 && index < Levels.Length)
        {
            SetChild(Levels[index], 0, true);
            SetChild(Levels[index], 1, false);
            SetChild(Levels[index], 2, false);
        }
        // Painting also selects: until LoadLevel picks another, the level passed in here is the
        // one LoadNextScene checks.
        GameConstants.slctdLvl = index;
        slctdLvl = index;
        // Once the game is completed, the current level shows child 1 beside child 0, and no
        // reward marker is placed.
        if (Prefs.GetString(PrefsHandler.IsGameCompleted) == "True")
        {
            if (index >= 0 && index < Levels.Length) SetChild(Levels[index], 1, true);
        }
        else if (lvlRewardInd is >= 1 and <= 16 && lvlRewardInd < Levels.Length)
        {
            SetChild(Levels[lvlRewardInd], 5, true);
        }
    }

    private static void SetChild(UiButton b, int child, bool active)
    {
        var o = b.Owner;
        // A button with fewer children is left as it is, so a level button may lack some of these
        // pictures.
        if (child < o.ChildCount) o.GetChild(child).SetActive(active);
    }

    private void ShowCash()
    {
        // Takes the balance from storage, so a change of money must be stored before this is
        // called.
        currentCash = Prefs.GetInt(PrefsHandler.money);
        string text = currentCash.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (currencyMM != null) currencyMM.Text = text;
        if (currencyLS != null) currencyLS.Text = text;
        if (currencyS != null) currencyS.Text = text;
    }

    /// <summary>
    /// Only builds the routine; nothing happens until StartRoutine runs it. The completion step,
    /// which removes the MREC ad, is reached only when the load finishes: for a scene that does not
    /// exist it is skipped and the overlay stays up.
    /// </summary>
    public IEnumerator LoadAsync(string sceneName) => SceneLoading.LoadAsync(sceneName, LoadStyle.Menu, loading,
        v =>
        {
            if (loadingFill != null) loadingFill.FillAmount = v;
        },
        onDone: () =>
        {
            AdsManager.Instance?.HideMREC();
            AdsManager.Instance?.DestroyMREC();
        });
}
