using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Automation.Players;

/// <summary>
/// One session of a simulated player, from the launch to leaving the game: through the privacy policy and the
/// consent form, the reward panels, the level list, the garage and the levels themselves, each choice made as
/// the persona would. Levels are driven by the autopilot, with the persona's careless moments thrown in.
/// </summary>
internal sealed class PlayerSession(GameHost host, Persona persona, Random rng, double lengthSeconds, Action syncClock)
{
    /// <summary>A session that has not reached its end after this much more play is ended anyway, s.</summary>
    private const double Overrun = 900;

    private readonly PlayerHands hands = new(host);
    private int idle;
    private bool garageDecided;
    private bool garageBuys;

    private double Played => host.World.Clock.RealTime;

    private bool TimeUp => Played >= lengthSeconds;

    public void Run()
    {
        host.World.Scenes.Load(SceneNames.Splash);
        host.Step();
        while (!host.QuitRequested && Played < lengthSeconds + Overrun)
        {
            syncClock();
            int frame = host.World.Clock.FrameCount;
            if (!Turn()) idle++;
            else idle = 0;
            // Every turn lets the game run on, whatever the turn found.
            if (host.World.Clock.FrameCount == frame) host.Step();
            // Nothing to do for a long while: the back key, as a person would try.
            if (idle > 0 && idle % 40 == 0) hands.Tap(Key.Escape);
        }
    }

    /// <summary>One look at the screen and what the persona does about it; false when it only waited.</summary>
    private bool Turn()
    {
        if (FullScreenAdView.Current is { } ad)
        {
            // A rewarded video is watched to its end (the player asked for it); an interstitial is closed when it lets them.
            if (ad.Rewarded) ad.WatchToEnd();
            else
            {
                hands.Wait(150);
                if (FullScreenAdView.Current == ad) ad.Close();
            }
            hands.Wait(2);
            return true;
        }
        if (hands.Click("Accept")) return true;
        if (hands.Sees("Do not consent")) return hands.Click(rng.NextDouble() < persona.ConsentRate ? "Consent" : "Do not consent");
        string scene = World.Current.Scenes.Active.Name;
        if (scene == SceneNames.Gameplay) return Level();
        if (scene == SceneNames.Main) return Menu();
        if (scene == SceneNames.Garage) return Garage();
        if (scene == SceneNames.Character) return hands.Click("Next") || hands.Click("Confirm");
        hands.Wait(15);
        return false;
    }

    private bool Menu()
    {
        if (TimeUp) return hands.Click("Yes") || hands.Click("Back") || Tap(Key.Escape);
        if (hands.Sees("DailyDoubleClaim") && rng.NextDouble() < persona.RewardedRate) return hands.Click("DailyDoubleClaim");
        if (hands.Click("Claim") || hands.Click("Done") || hands.Click("No")) return true;
        if (hands.Click("Play")) return true;
        int target = Math.Min(Prefs.GetInt("Level"), Content.Levels.LevelContent.Levels.Count - 1) + 1;
        if (hands.Sees("Level" + target))
        {
            garageDecided = false;
            return hands.Click("Level" + target);
        }
        if (hands.Sees("Back") && hands.Sees("Next")) return hands.Click(Visible(target) ? "Previous" : "Next");
        hands.Wait(15);
        return false;
    }

    /// <summary>Whether a card further along than <paramref name="target"/> is on screen (then the list has gone past it).</summary>
    private bool Visible(int target)
    {
        for (int n = target + 1; n <= target + 4; n++)
        {
            if (hands.Sees("Level" + n)) return true;
        }
        return false;
    }

    private bool Garage()
    {
        if (hands.Click("Buy")) return true;
        if (hands.Sees("WatchAd")) return hands.Click("Close");
        var garage = World.Current.Scenes.FindComponent<Garage>();
        if (garage == null || garage.Trucks.Length == 0)
        {
            hands.Wait(15);
            return false;
        }
        if (!garageDecided)
        {
            garageDecided = true;
            garageBuys = rng.NextDouble() < persona.TruckBuyRate;
        }
        int want = WantedTruck(garage);
        int shown = Menus.Garage.truckIndex;
        if (want > shown) return hands.Click("NextTruck");
        if (want < shown) return hands.Click("PreTruck");
        if (hands.Click("Drive")) return true;
        if (hands.Sees("BuyTruck")) return hands.Click("BuyTruck");
        hands.Wait(15);
        return false;
    }

    /// <summary>The truck to drive: the dearest that the coins buy, for a buyer; else the best already open.</summary>
    private int WantedTruck(Garage garage)
    {
        int coins = Prefs.GetInt(PrefsHandler.money);
        int best = 0;
        for (int i = 0; i < garage.Trucks.Length; i++)
        {
            var d = garage.Trucks[i].GetComponent<VehicleLockingDetail>();
            if (d == null) continue;
            bool open = d.vehPrice == 0 || d.unlock;
            if (open || (garageBuys && d.vehPrice <= coins)) best = i;
        }
        return best;
    }

    private bool Level()
    {
        var ui = UIManager.instance;
        if (ui == null || ui.IsDestroyed || GameManager.instance == null)
        {
            hands.Wait(10);
            return false;
        }
        if (Active(ui.diaObj)) return hands.Click("StartButton");
        if (UIManager.isLevelComplete && Active(ui.compPnl)) return Completed();
        if (Active(ui.revivePnl)) return hands.Click(rng.NextDouble() < persona.ReviveRate ? "ReviveButton" : "NoThanksButton");
        if (Active(ui.failPnl)) return hands.Click(!TimeUp && rng.NextDouble() < persona.RetryRate ? "RestartButton" : "HomeButton");
        if (Active(ui.diaFuel) && !ui.isFilling && ui.fuelModule is { Amount: <= 0f }) return DryTank();
        if (TimeUp && Active(ui.pausePnl)) return hands.Click("HomeButton");
        Drive();
        return true;
    }

    private void Drive()
    {
        var pilot = new LevelAutoplay(host) { BuysFuel = persona.BuysFuel };
        bool slip = rng.NextDouble() < persona.MistakeRate;
        double budget = slip ? 15 + rng.NextDouble() * 90 : LevelAutoplay.DefaultLimit;
        var result = pilot.Drive(budget);
        if (result.Completed || Stopped()) return;
        if (slip)
        {
            // The careless moment: foot down and the wheel thrown over for a few seconds.
            hands.Hold(90 + rng.Next(120), Key.Up, rng.Next(2) == 0 ? Key.Left : Key.Right);
            return;
        }
        // The drive went nowhere (held up for good): pause and go home, as a person would give up.
        if (!hands.Click("PauseButton")) hands.Tap(Key.Escape);
        hands.Wait(5);
        hands.Click("HomeButton");
    }

    /// <summary>Whether the level stopped for a reason the next turn answers (a panel, a dialogue, the run's end).</summary>
    private bool Stopped()
    {
        var ui = UIManager.instance;
        if (ui == null || host.QuitRequested) return true;
        return UIManager.isLevelComplete || UIManager.isLevelFailed || Active(ui.revivePnl) || Active(ui.failPnl) || Active(ui.diaFuel)
            || (ui.fuelModule is { Amount: <= 0f });
    }

    private bool DryTank()
    {
        int coins = Prefs.GetInt(PrefsHandler.money);
        if (persona.BuysFuel && coins >= 100) return hands.Click(coins >= 250 ? "Buy250" : "Buy100");
        if (rng.NextDouble() < persona.RewardedRate && hands.Click("RewardedFuel")) return true;
        return hands.Click("CloseFuel");
    }

    private bool Completed()
    {
        if (hands.Sees("DoubleReward") && rng.NextDouble() < persona.RewardedRate) return hands.Click("DoubleReward");
        if (hands.Click("Claim")) return true;
        return hands.Click(TimeUp ? "HomeButton" : "NextButton");
    }

    private bool Tap(Key key)
    {
        hands.Tap(key);
        hands.Wait(10);
        return true;
    }

    private static bool Active(SceneObject? o) => o != null && !o.IsDestroyed && o.ActiveInHierarchy;
}
