using System.Diagnostics;
using System.Globalization;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Automation;

/// <summary>
/// Plays the level open in "Gameplay" to its finish as a player would: closes a full-screen ad, starts the level from the intro dialogue,
/// follows the map tutorial, answers the fuel dialogue, and drives the active truck along the level's
/// navigation route with the <see cref="Autopilot"/>. It never moves the truck by hand, skips, or respawns:
/// a level that fails, asks for a respawn, runs dry or takes too long ends the run with the reason.
/// </summary>
public sealed class LevelAutoplay(GameHost host)
{
    /// <summary>Game time a level may take before the run gives up, s.</summary>
    public const double DefaultLimit = 900;

    private readonly List<IClickable> clickables = [];
    private Autopilot? pilot;

    /// <summary>
    /// Opens level <paramref name="index"/> (from 0) as the menu would after boot, on the save <paramref name="save"/>
    /// (one of <see cref="AutoplaySave.Kinds"/>) with the weakest truck the level allows, or the strongest for "strongest".
    /// </summary>
    public static void Open(GameHost host, int index, string save = "fresh")
    {
        host.World.Scenes.Load(Scenes.SceneNames.Boot);
        host.Step(2);
        // Vehicle 0 is the starter truck; the level swaps in the second truck where the story asks for it.
        GameConstants.slctdLvl = index;
        GameConstants.slctdTruck = AutoplaySave.Prepare(save, index);
        host.World.Scenes.Load(Scenes.SceneNames.Gameplay);
        host.Step(2);
    }

    /// <summary>
    /// Drives until the level is completed or cannot be; the player's level number is GameConstants.slctdLvl + 1.
    /// The wall time is counted on <paramref name="wall"/> when given (a clock started before the boot), else from now.
    /// </summary>
    public AutoplayResult Drive(double limitSeconds = DefaultLimit, Stopwatch? wall = null)
    {
        int level = GameConstants.slctdLvl + 1;
        wall ??= Stopwatch.StartNew();
        double start = host.World.Clock.GameTime;
        double Elapsed() => host.World.Clock.GameTime - start;
        AutoplayResult Fail(string why) => new(level, false, Elapsed(), wall.Elapsed.TotalSeconds, why);
        if (UIManager.instance is not { IsDestroyed: false } || GameManager.instance is not { IsDestroyed: false })
            return Fail("no level is open (the \"Gameplay\" scene is not loaded)");
        try
        {
            while (true)
            {
                var ui = UIManager.instance!;
                var gm = GameManager.instance!;
                // Until the intro's START the outcome flags still tell of the attempt before (a level played
                // earlier in the same run); they are cleared when the level starts.
                bool started = !Active(ui.diaObj);
                if (started && UIManager.isLevelComplete) return new(level, true, Elapsed(), wall.Elapsed.TotalSeconds, "");
                if ((started && UIManager.isLevelFailed) || Active(ui.failPnl) || Active(ui.revivePnl))
                    return Fail($"the level failed ({UIManager.str_FailReason ?? "no reason given"})");
                if (GameManager.respawnTries < 3) return Fail("the truck had to be respawned");
                if (host.QuitRequested) return Fail("the run was ended");
                if (Elapsed() > limitSeconds) return Fail(Stuck(gm, $"not at the finish after {limitSeconds.ToString(CultureInfo.InvariantCulture)} s"));
                // A tank that runs dry brings up the fuel dialogue where the truck stands; only a dry tank that stays
                // without it (or a dialogue that could not help) ends the run.
                bool dry = gm._vc?.ModuleManager.GetModule<FuelModule>() is { Amount: <= 0f };
                dryFor = dry && !Active(ui.diaFuel) && Platform.Ads.Sim.FullScreenAdView.Current == null ? dryFor + host.World.Clock.Delta : 0;
                if (dryFor > DryGrace) return Fail(Stuck(gm, "out of fuel"));
                if (!TakeDialogues(ui, gm))
                {
                    pilot ??= Board(gm);
                    pilot?.Step();
                }
                host.Step();
            }
        }
        finally
        {
            pilot?.Release();
        }
    }

    /// <summary>The dialogue's purchases, dearest first: their prices in coins (the button of each is "Buy" + price).</summary>
    private static ReadOnlySpan<int> Prices => [500, 250, 100];

    private bool stationAnswered;
    private double dryFor;
    private bool watchingForFuel;

    /// <summary>Game time a dry tank may go without the fuel dialogue before the run gives up, s.</summary>
    private const double DryGrace = 5;

    /// <summary>Whether the autopilot buys fuel at a station; a driver who never does just drives on.</summary>
    public bool BuysFuel { get; init; } = true;

    /// <summary>Coins spent on fuel in this run.</summary>
    public int FuelSpent { get; private set; }

    /// <summary>
    /// At a fuel station the truck stands and the fuel dialogue is open. With less than half a tank the
    /// autopilot buys, as a player would, the biggest purchase that its coins pay for and the tank can take
    /// whole; otherwise (or when nothing fits) it drives on. While the pump runs it waits.
    /// </summary>
    public void AtFuelStation(UIManager ui)
    {
        if (stationAnswered || ui.isFilling) return;
        stationAnswered = true;
        var tank = ui.fuelModule;
        int coins = Platform.Storage.Prefs.GetInt(PrefsHandler.money);
        if (BuysFuel && tank != null && tank.Amount < tank.Capacity * 0.5f)
        {
            float room = tank.Capacity - tank.Amount;
            foreach (int price in Prices)
            {
                if (price > coins || price / 10 > room) continue;
                FuelSpent += price;
                Press(ui.diaFuel, "Buy" + price.ToString(CultureInfo.InvariantCulture));
                return;
            }
            // Too few coins for what the tank needs: a player low on fuel watches the video for ten free litres.
            if (tank.Amount < tank.Capacity * 0.2f)
            {
                watchingForFuel = true;
                Press(ui.diaFuel, "RewardedFuel");
                return;
            }
        }
        Press(ui.diaFuel, "CloseFuel");
    }

    /// <summary>Answers what stands between the player and the road; true while one was open this frame.</summary>
    private bool TakeDialogues(UIManager ui, GameManager gm)
    {
        // A full-screen ad on top is closed first, with its close button.
        if (Platform.Ads.Sim.FullScreenAdView.Current is { } ad)
        {
            pilot?.Release();
            // The fuel video is watched to its end, for its reward; any other ad is closed at once.
            if (watchingForFuel && ad.Rewarded)
            {
                watchingForFuel = false;
                ad.WatchToEnd();
            }
            else
            {
                ad.Close();
            }
            return true;
        }
        if (Active(ui.diaObj)) return Press(ui.diaObj!, "StartButton");
        if (Active(ui.pausePnl)) return Press(ui.pausePnl!, "ResumeButton");
        if (Active(ui.diaFuel))
        {
            pilot?.Release();
            AtFuelStation(ui);
            return true;
        }
        stationAnswered = false;
        // The map tutorial asks for the map; the open map is closed again.
        if (Active(ui.tutorialLayer)) return Press(null, "MapButton");
        if (Active(gm.mapEnv)) return Press(gm.mapButtons, "CloseMap");
        return false;
    }

    /// <summary>Clicks the named button (under <paramref name="within"/>, else anywhere in the loaded scenes); true when it was there.</summary>
    private bool Press(SceneObject? within, string name)
    {
        var o = within != null ? Find(within, name) : host.World.Scenes.FindObject(name);
        if (o == null || !o.ActiveInHierarchy) return true;
        clickables.Clear();
        o.GetComponents(clickables);
        if (clickables.Count > 0 && clickables[0].Interactable) clickables[0].Click();
        return true;
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Children)
        {
            var found = Find(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The autopilot for the active truck on the route line of the level now active, once both exist.</summary>
    private static Autopilot? Board(GameManager gm)
    {
        int index = GameManager.slctdLvl;
        if (gm._vc == null || RoadGraph.Active == null || index < 0 || index >= gm.allLevels.Length) return null;
        var level = gm.allLevels[index];
        if (!level.ActiveInHierarchy) return null;
        var route = level.GetComponentInChildren<LineVisual>();
        if (route == null || route.Points.Count < 2) return null;
        return new Autopilot(gm._vc, [.. route.Points], RoadGraph.Active);
    }

    private string Stuck(GameManager gm, string what)
    {
        var at = gm.activeVehicle?.Position ?? default;
        string where = string.Create(CultureInfo.InvariantCulture, $"at x {at.X:0} z {at.Z:0}");
        if (pilot == null) return $"{what} {where}, never on the route";
        return string.Create(CultureInfo.InvariantCulture, $"{what} {where}, heading for route point {pilot.Next} after {pilot.BackUps} back-ups");
    }

    private static bool Active(SceneObject? o) => o != null && !o.IsDestroyed && o.ActiveInHierarchy;
}
