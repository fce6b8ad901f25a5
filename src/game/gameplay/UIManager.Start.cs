/*
 * Sets a level up, starts it and resumes it after a pause. Start fills the texts and caches the
 * truck's parts while the intro dialogue is open. StartLevel closes the dialogue, resets the
 * static attempt flags and hands over to the game manager, and Resume undoes OpenPause. Report,
 * PlaySound and ShowCoins also serve the methods that open panels and leave the scene.
 */
using System.Collections;
using System.Globalization;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    protected override void Start()
    {
        // Static, and set true by a "Fuel&Finish" volume, so an earlier level's value must not
        // carry over.
        GameConstants.compAfterFuelFill = false;
        currLvl = GameConstants.slctdLvl + 1;
        string level = "Level " + currLvl.ToString(CultureInfo.InvariantCulture);
        if (lvlNumberGP != null) lvlNumberGP.Text = level;
        if (lvlNumber != null) lvlNumber.Text = level;
        // An index without an entry gives an empty goal: with five entries, slctdLvl 5 is already
        // out of range.
        string goal = GameConstants.slctdLvl >= 0 && GameConstants.slctdLvl < objective.Count ? objective[GameConstants.slctdLvl] : "";
        if (lvlObjective != null) lvlObjective.Text = goal;
        if (pauseObjective != null) pauseObjective.Text = goal;
        diaObj?.SetActive(true);
        currentCoins = Prefs.GetInt(PrefsHandler.money);
        ShowCoins(coinBar, dailyRewardCoins);
        if (Prefs.HasKey(PrefsHandler.controlType))
        {
            activeControlType = Prefs.GetString(PrefsHandler.controlType);
        }
        else
        {
            activeControlType = "Button";
            Prefs.SetString(PrefsHandler.controlType, "Button");
        }
        ControlSwitch(activeControlType);
        dailyReward?.SetActive(false);
        reward2X = false;
        // With no active vehicle these parts all stay null, and the vc?. calls in the panel
        // methods then do nothing.
        var truck = gameManager?.activeVehicle;
        vc = truck?.GetComponent<VehicleController>();
        trailerHitchModule = vc?.ModuleManager.GetModule<TrailerHitchModule>();
        _rb = truck?.GetComponent<Rigidbody>();
        fuelModule = vc?.ModuleManager.GetModule<FuelModule>();
        Report("Start");
    }

    /// <summary>The intro dialogue's start button: the level itself begins.</summary>
    public void StartLevel()
    {
        diaObj?.SetActive(false);
        AdsManager.Instance?.HideMREC();
        // Gives the new attempt its own revive offer; being static, the flag would otherwise keep
        // the last attempt's value.
        revived = false;
        GameEventsManager.instace?.LevelStart(LevelText);
        GameEventsManager.instace?.TruckSelected(LevelText, TruckText);
        isGamePaused = false;
        isLevelComplete = false;
        isLevelFailed = false;
        if (wh != null) wh.Enabled = true;
        MusicBase.Instance?.Play(1);
        // slctdLvl counts from 0, so the tutorial belongs to level 2, and only while its key is
        // not saved.
        if (!Prefs.HasKey(PrefsHandler.tutorial) && GameConstants.slctdLvl == 1) StartRoutine(TutorialLater());
        var gm = gameManager;
        if (gm == null) return;
        gm.ResizeCollider(GameConstants.slctdTruck);
        gm.LevelSettings();
        gm.PathDrawer();
        gm.SpeedManager();
    }

    private IEnumerator TutorialLater()
    {
        yield return Wait.Seconds(1f);
        Tutorial();
    }

    public void Resume()
    {
        // A truck the level holds (the map tutorial, a cut-scene) stays held: the pause does not let it go.
        var gm = gameManager;
        if (gm != null) gm.WakeUnlessHeld();
        else vc?.Wake();
        // Only the CutScene bit keeps the engine off: a truck held for another reason stays held,
        // but its engine starts.
        if (gm == null || (gm.truckHolds & TruckHold.CutScene) == 0) vc?.StartEngine();
        PlaySound(s => s.Click, 0.5f);
        pausePnl?.SetActive(false);
        AdsManager.Instance?.HideMREC();
        Time.Scale = 1f;
        AudioMixer.Paused = false;
        isGamePaused = false;
    }

    /// <summary>"Progression", "Level_" + the level number, then the given steps.</summary>
    private void Report(params string[] steps)
    {
        // Report("Start") on level 3 sends three entries: Progression, Level_3, Start.
        var data = new string[steps.Length + 2];
        data[0] = "Progression";
        data[1] = "Level_" + currLvl.ToString(CultureInfo.InvariantCulture);
        steps.CopyTo(data, 2);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, data);
    }

    /// <summary>
    /// The clip is chosen by a function so that SoundBase is read only once it is known to exist
    /// and not to be destroyed.
    /// </summary>
    private static void PlaySound(Func<SoundBase, AudioClip?> clip, float volume)
    {
        var s = SoundBase._instance;
        if (s != null && !s.IsDestroyed) s.PlayOne(clip(s), volume);
    }

    /// <summary>
    /// Shows the static currentCoins as it stands, so callers read the saved balance into it first.
    /// </summary>
    private static void ShowCoins(params Platform.UI.UiText?[] texts)
    {
        string t = currentCoins.ToString(CultureInfo.InvariantCulture);
        foreach (var x in texts)
        {
            if (x != null) x.Text = t;
        }
    }
}
