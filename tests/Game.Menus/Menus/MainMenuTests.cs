/*
 * Covers the main menu from a fresh install to a finished game: which levels are open and how they
 * are marked, where choosing a level leads, the back key, settings, rewards and outside links.
 * Tests open the menu on a prepared save, act through menu methods or scripted clicks, and read
 * the results from Prefs, the scene and the toasts. Progress is the stored "Level", the position
 * of the highest open level counted from 0. Scene changes are delayed, so tests run frames until
 * the new scene arrives.
 */
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.UI;
using Quillmoor.Game.Menus;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Menus;

public class MainMenuTests
{
    [Fact]
    public void AFreshInstallUnlocksTheFirstLevelAndMarksTheSecond()
    {
        using var g = MenuWorld.Open();
        Assert.Equal(0, Prefs.GetInt("Level"));
        Assert.Equal("False", Prefs.GetString("FirstTime"));
        Assert.Equal([true, false, false], MenuWorld.Menu.Levels.Take(3).Select(b => b.Interactable));
        Assert.Equal("C", MenuWorld.Marks(0));
        Assert.Equal("LR", MenuWorld.Marks(1));
        Assert.Equal("L", MenuWorld.Marks(2));
        Assert.False(MenuWorld.Menu.dailyReward!.ActiveSelf);
        Assert.Equal("250", MenuWorld.Menu.currencyMM!.Text);
    }

    /// <summary>
    /// Position 16 is the last level. A stored 40 is cut down to it, and with no level beyond it
    /// the reward position becomes -1.
    /// </summary>
    [Theory]
    [InlineData(16, false, "C")]
    [InlineData(16, true, "CD")]
    [InlineData(40, false, "C")]
    public void TheLastLevelsAndTheClamp(int stored, bool completed, string lastMarks)
    {
        using var g = MenuWorld.Open(s =>
        {
            // "False" is what a first visit leaves behind, so this save looks like that of a
            // returning player.
            s.SetString("FirstTime", "False");
            s.SetInt("Level", stored);
            if (completed) s.SetString("IsGameCompleted", "True");
        });
        Assert.Equal(16, Main.unlockedLevel);
        Assert.Equal(-1, Main.lvlRewardInd);
        Assert.Equal(lastMarks, MenuWorld.Marks(16));
        Assert.Equal("D", MenuWorld.Marks(15));
        Assert.All(MenuWorld.Menu.Levels, b => Assert.True(b.Interactable));
    }

    /// <summary>
    /// Levels 2 and 3 lie on either side of the boundary: up to 2 the menu goes straight to driving
    /// and resets the truck to 0, from 3 on it opens the garage and keeps the choice.
    /// </summary>
    [Theory]
    [InlineData(2, "Gameplay")]
    [InlineData(3, "Garage")]
    public void EarlyLevelsDriveTheStarterTruckAndLaterOnesGoThroughTheGarage(int level, string scene)
    {
        using var g = MenuWorld.Open(s => s.SetInt("Level", 5));
        // A value other than 0, so that the reset for an early level can be seen.
        GameConstants.slctdTruck = 4;
        MenuWorld.Menu.LoadLevel(level);
        double took = MenuWorld.RunUntilScene(g, scene);
        Assert.Equal(scene, World.Current.Scenes.Active.Name);
        Assert.True(took >= 0.25, $"load began after {took} s");
        Assert.Equal(level, GameConstants.slctdLvl);
        Assert.Equal(level <= 2 ? 0 : 4, GameConstants.slctdTruck);
    }

    [Fact]
    public void TheGarageIsSkippedWhileTheSelectedLevelIsAnEarlyOne()
    {
        using var g = MenuWorld.Open();
        // The garage is asked for by name, yet the selected level decides where the player ends
        // up.
        MenuWorld.Menu.LoadNextScene("Garage");
        MenuWorld.RunUntilScene(g, "Gameplay");
        Assert.Equal("Gameplay", World.Current.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ComingBackOpensTheLevelListWhereTheBackKeyDoesNothing(bool garageBack, bool gameplayNext)
    {
        var store = new MemoryPrefsStore();
        store.SetInt("Level", 6);
        using var g = new GameWorld(store);
        g.Load("Boot");
        // The flags are set between Boot and Main because the menu acts on them as it opens.
        // Either one alone is enough, and both must be cleared so that a later visit starts on the
        // main menu.
        GameConstants.garageBack = garageBack;
        GameConstants.gameplayNext = gameplayNext;
        g.Load("Main");
        g.Step(30);
        var menu = MenuWorld.Menu;
        Assert.True(menu.lvlsMenu!.ActiveSelf);
        Assert.False(menu.mainMenu!.ActiveSelf);
        Assert.Equal(6, menu.scroll!.CurrentPage);
        Assert.False(GameConstants.garageBack || GameConstants.gameplayNext);
        g.Host.Input.SetKey(Key.Escape, true);
        g.Step();
        g.Host.Input.SetKey(Key.Escape, false);
        g.Step();
        Assert.False(menu.exitPanel!.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyOpensTheExitPanelOnTheMainMenu()
    {
        using var g = MenuWorld.Open();
        // The commands run in order; a code of 0 means that all of them succeeded, and otherwise
        // the output becomes the failure message.
        var (code, output) = g.Script("key-tap Escape", "expect Main.exitPanel true", "click No", "expect Main.exitPanel false");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void ADoubledTimedRewardPaysTwiceItsAmountForEveryClaim()
    {
        var store = new MemoryPrefsStore();
        using var g = new GameWorld(store);
        g.Load("Boot");
        var holder = new SceneObject("Rewards");
        // The holder is created before the menu and must survive the load of Main, so that the
        // menu finds it there.
        Objects.KeepAcrossLoads(holder);
        var timed = holder.AddComponent<TestTimedRewards>();
        timed.rewards.Add(new RewardRecord("Coins", 100));
        g.Load("Main");
        g.Step();
        MenuWorld.Menu.SetRewardedReward(true);
        timed.Claim(0);
        // The fresh save holds 250, and a claim of 100 pays 200. The second claim adds 200 again,
        // to 650, so the doubling is not used up by the first.
        Assert.Equal(450, Prefs.GetInt("Money"));
        timed.Claim(0);
        Assert.Equal(650, Prefs.GetInt("Money"));
        Assert.Equal("650", MenuWorld.Menu.currencyLS!.Text);
    }

    [Fact]
    public void SettingsSwitchesStoreTheirStateAndApplyFlushes()
    {
        using var g = MenuWorld.Open();
        var (code, output) = g.Script(
            "call Main.OpenSettings",
            "expect Main.settings true",
            "click Vibration",
            "pref-expect Vibration OFF",
            "click Music",
            "pref-expect Music OFF",
            "expect SettingHandler.isOnMusic false",
            "click Done",
            "expect Main.settings false");
        Assert.True(code == 0, output);
        // The stored state is not enough: the switch must also show its off picture.
        Assert.Same(Quillmoor.Game.Content.MenuArt.SwitchOff, ((Platform.UI.UiImage)MenuWorld.Menu.music!.TargetGraphic!).Sprite);
    }

    [Fact]
    public void RewardLevelUnlocksAndMovesTheMarker()
    {
        using var g = MenuWorld.Open();
        // Starting from level 0, this opens everything up to position 3 and moves the reward
        // marker on to position 4.
        MenuWorld.Menu.RewardLevel(3);
        Assert.Equal(3, Prefs.GetInt("Level"));
        Assert.Equal("C", MenuWorld.Marks(3));
        Assert.Equal("LR", MenuWorld.Marks(4));
        Assert.Equal("D", MenuWorld.Marks(2));
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using var g = MenuWorld.Open();
        MenuWorld.Menu.RateUs();
        // The second call builds an address that is not a web one. The list below must still hold
        // only the first, so nothing was passed on.
        MenuWorld.Menu.storePage = "file:///etc/passwd?";
        MenuWorld.Menu.RateUs();
        Assert.Equal(["https://store.quillmoor.example/details?id=" + AppShell.Identifier], AppShell.OpenedUrls);
    }

    /// <summary>Without a browser, RATE US shows its address in a toast: at once, or when the opener gives up later.</summary>
    [Fact]
    public void WithoutABrowserALinkShowsItsAddressInAToast()
    {
        using var g = MenuWorld.Open();
        string address = "https://store.quillmoor.example/details?id=" + AppShell.Identifier;
        // This task is already finished, so the toast is expected as soon as RateUs returns,
        // without a frame in between.
        AppShell.Browser = _ => Task.FromResult(false);
        MenuWorld.Menu.RateUs();
        Assert.Equal("Open in a browser: " + address, Toasts.Current?.Message);

        // A task left open stands for an opener that has not answered yet; no toast may appear
        // until it reports false.
        var giveUp = new TaskCompletionSource<bool>();
        AppShell.Browser = _ => giveUp.Task;
        int shown = Toasts.Shown.Count;
        MenuWorld.Menu.RateUs();
        g.Step(2);
        Assert.Equal(shown, Toasts.Shown.Count);
        giveUp.SetResult(false);
        // The answer may arrive by way of another thread, so frames are run with short sleeps
        // until the toast shows, for about a second at most.
        for (int i = 0; i < 100 && Toasts.Shown.Count == shown; i++)
        {
            Thread.Sleep(10);
            g.Step();
        }
        Assert.Equal(shown + 1, Toasts.Shown.Count);
        Assert.Equal("Open in a browser: " + address, Toasts.Shown[^1].Message);

        // A browser that takes the address shows nothing.
        AppShell.Browser = _ => Task.FromResult(true);
        MenuWorld.Menu.RateUs();
        g.Step(2);
        Assert.Equal(shown + 1, Toasts.Shown.Count);
    }

    /// <summary>
    /// Makes the inherited RaiseClaim callable from a test, so a claim can be fired without waiting
    /// for a timer.
    /// </summary>
    private sealed class TestTimedRewards : TimedRewards
    {
        public void Claim(int index) => RaiseClaim(index);
    }
}
