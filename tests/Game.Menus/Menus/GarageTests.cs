/*
 * Tests the garage screen as a player uses it: browsing the trucks, buying or earning them,
 * watching the rating bars, and leaving for a level or back to the menu. Each test opens the
 * garage on a fresh in-memory save, optionally prepared beforehand, calls the garage's own methods
 * and then compares the widgets with the stored values. Coins sit under "Money" and each truck's
 * lock under the truck's name. The shown truck's position is static, so it outlives a scene unless
 * it is reset, and two tests check that leaving puts it back to 0.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;
using static Quillmoor.Game.Tests.Menus.GarageWorld;

namespace Quillmoor.Game.Tests.Menus;

public class GarageTests
{
    /// <summary>
    /// The names serve as Prefs keys for the locks, where "true" means unlocked.
    /// </summary>
    private const string First = "Ironvale 371";
    private const string Second = "Marrowgate Ridgeback";

    [Fact]
    public void AFirstVisitShowsTheFirstTruckAloneOnTheStandWithTheGuide()
    {
        // Set before the world opens; by the time the garage is up the flag must have been
        // cleared.
        GameConstants.garageBack = true;
        using var g = Open();
        var garage = Current;
        Assert.False(GameConstants.garageBack);
        Assert.Equal([0], ActiveTrucks);
        Assert.Equal(-4f, garage.Trucks[0].Position.Y);
        Assert.False(garage.preTruck!.Interactable);
        Assert.True(garage.nextTruck!.Interactable);
        Assert.Equal(First, garage.truckName!.Text);
        Assert.True(Shown(garage.next));
        Assert.False(Shown(garage.buyTruck) || Shown(garage.locked) || Shown(garage.priceTag));
        Assert.True(garage.GuideAnimObject!.ActiveSelf);
        Assert.Equal("250", garage.currency!.Text);
        // Only the shown truck has stored its lock so far.
        Assert.Equal("true", Prefs.GetString(First));
        Assert.False(Prefs.HasKey(Second));
    }

    [Fact]
    public void BrowsingStopsAtBothEndsWithoutWrapping()
    {
        using var g = Open();
        var garage = Current;
        int last = garage.Trucks.Length - 1;
        for (int i = 0; i < last; i++) garage.NextTruck();
        Assert.Equal(last, Garage.truckIndex);
        Assert.False(garage.nextTruck!.Interactable);
        Assert.True(garage.preTruck!.Interactable);
        // Called directly, past the disabled button, so the method itself has to stop at the last
        // truck.
        garage.NextTruck();
        Assert.Equal([last], ActiveTrucks);

        garage.PreTruck();
        Assert.True(garage.nextTruck.Interactable && garage.preTruck.Interactable);
        while (Garage.truckIndex > 0) garage.PreTruck();
        garage.PreTruck();
        Assert.Equal([0], ActiveTrucks);
        Assert.False(garage.preTruck.Interactable);
        Assert.True(garage.nextTruck.Interactable);
    }

    /// <summary>
    /// A null leaves the key out of the save; showing the truck then writes its lock as "false".
    /// </summary>
    [Theory]
    // A free truck drives even when its stored lock says "false".
    [InlineData(0, "false", true)]
    [InlineData(1, null, false)]
    [InlineData(1, "true", true)]
    // Text other than "true" or "false" keeps the scene's lock.
    [InlineData(1, "yes", false)]
    public void TheDriveButtonFollowsPriceAndLock(int position, string? stored, bool drives)
    {
        string name = position == 0 ? First : Second;
        using var g = Open(s =>
        {
            if (stored != null) s.SetString(name, stored);
        });
        var garage = Current;
        while (Garage.truckIndex < position) garage.NextTruck();
        Assert.Equal(drives, Shown(garage.next));
        Assert.Equal(!drives, Shown(garage.buyTruck));
        Assert.Equal(!drives, Shown(garage.locked));
        Assert.Equal(!drives, Shown(garage.priceTag));
        if (!drives) Assert.Equal("6000", garage.priceText!.Text);
        // Showing a truck fills in a missing lock but does not rewrite stored text, not even "yes"
        // or the free truck's "false".
        Assert.Equal(stored ?? "false", Prefs.GetString(name));
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNoCoins()
    {
        // The price is 6000, so this is the boundary: an equal balance must be enough, and 6000 -
        // 6000 leaves 0.
        using var g = Open(s => s.SetInt("Money", 6000));
        var garage = Current;
        garage.NextTruck();
        garage.PurchasePanel();
        Assert.True(garage.purchasePnl!.ActiveSelf);
        garage.BuyTruck();
        Assert.Equal(0, Prefs.GetInt("Money"));
        Assert.Equal("0", garage.currency!.Text);
        Assert.Equal("true", Prefs.GetString(Second));
        Assert.False(garage.purchasePnl.ActiveSelf);
        Assert.True(Shown(garage.next));
        Assert.False(Shown(garage.buyTruck));
        // A second press on the way out charges nothing more.
        garage.BuyTruck();
        Assert.Equal(0, Prefs.GetInt("Money"));
    }

    [Fact]
    public void BuyingShortOfCoinsChangesNothingAndOffersCoinsForAVideo()
    {
        // One coin short of 6000. The purchase panel stays open under the reward panel, so the
        // player can buy straight after earning coins.
        using var g = Open(s => s.SetInt("Money", 5999));
        var garage = Current;
        garage.NextTruck();
        garage.PurchasePanel();
        garage.BuyTruck();
        Assert.Equal(5999, Prefs.GetInt("Money"));
        Assert.Equal("false", Prefs.GetString(Second));
        Assert.True(garage.purchasePnl!.ActiveSelf);
        Assert.True(garage.rewardPnl!.ActiveSelf);
        Assert.Equal(new Toast("Not Enough Coins", Toasts.LongSeconds), Toasts.Shown[^1]);

        garage.RewardCoins(GarageScene.RewardCoinsAmount);
        // The reward adds 500 to 5999; buying then takes 6000 from 6499 and leaves 499.
        Assert.Equal(6499, Prefs.GetInt("Money"));
        Assert.Equal("6499", garage.currency!.Text);
        garage.BuyTruck();
        Assert.Equal(499, Prefs.GetInt("Money"));
    }

    [Fact]
    public void ABalanceSpentElsewhereIsReadAfreshBeforeSelling()
    {
        using var g = Open(s => s.SetInt("Money", 7000));
        var garage = Current;
        garage.NextTruck();
        // Spends behind the garage's back, after it opened with 7000. Judged by that older figure
        // the truck would be affordable; the real 5000 is not enough.
        MoneyManager.Instance!.SubtractMoney(2000);
        garage.BuyTruck();
        Assert.Equal(5000, Prefs.GetInt("Money"));
        Assert.Equal("false", Prefs.GetString(Second));
        Assert.True(garage.rewardPnl!.ActiveSelf);
    }

    [Fact]
    public void AWatchedVideoUnlocksTheTruckForFree()
    {
        using var g = Open();
        var garage = Current;
        garage.NextTruck();
        garage.PurchasePanel();
        garage.RewardTruck();
        Assert.Equal("true", Prefs.GetString(Second));
        // Still the 250 coins of a fresh save: the reward takes the same unlock and closes the
        // same panel as a purchase, but charges nothing.
        Assert.Equal(250, Prefs.GetInt("Money"));
        Assert.False(garage.purchasePnl!.ActiveSelf);
        Assert.True(Shown(garage.next));
    }

    [Fact]
    public void TheBarsFillToTheTruckSpecsAndRestartOnEveryChange()
    {
        using var g = Open();
        var garage = Current;
        g.Step(10);
        // After ten frames the power bar is caught on its way to 0.4, which shows that it fills
        // gradually and does not jump.
        Assert.InRange(garage.powerFill!.FillAmount, 0.02f, 0.3f);
        garage.NextTruck();
        // No frame has run since NextTruck, so the bars are emptied by the call itself.
        Assert.Equal([0f, 0f, 0f], Bars(garage));
        // The first truck's fill, left running, would still be pulling the bars towards its own ratings here.
        g.Step(100);
        Assert.Equal([0.6f, 0.5f, 0.5f], Bars(garage), (a, b) => Math.Abs(a - b) < 1e-3f);
        // Three more seconds with a tighter tolerance: the bars must come to rest on the ratings,
        // neither drifting nor being pulled elsewhere.
        g.Step(3 * 60);
        Assert.Equal([0.6f, 0.5f, 0.5f], Bars(garage), (a, b) => Math.Abs(a - b) < 1e-4f);

        // From position 1, three steps lead to position 4, a truck without ratings.
        for (int i = 0; i < 3; i++) garage.NextTruck();
        g.Step(60);
        Assert.Equal(4, Garage.truckIndex);
        Assert.Equal([0f, 0f, 0f], Bars(garage));
        // A truck without a rating set shows no card of empty bars; going back to a rated one brings it back.
        var card = garage.powerFill.Owner.Parent!.Parent!;
        Assert.False(card.ActiveSelf);
        garage.PreTruck();
        g.Step();
        Assert.True(card.ActiveSelf);
    }

    /// <summary>
    /// Always in the order power, capacity, fuel, which the expected arrays follow.
    /// </summary>
    private static float[] Bars(Garage garage) => [garage.powerFill!.FillAmount, garage.capacityFill!.FillAmount, garage.fuelFill!.FillAmount];

    [Fact]
    public void TheFirstTruckFillsToItsSpecsWithinFourSeconds()
    {
        using var g = Open();
        // Four seconds at 60 frames each, with two frames to spare for the start and end of the
        // fill.
        g.Step(4 * 60 + 2);
        Assert.Equal([0.4f, 0.3f, 1f / 3f], Bars(Current), (a, b) => Math.Abs(a - b) < 1e-3f);
    }

    [Fact]
    public void SelectingATruckDrivesItIntoTheChosenLevel()
    {
        // The second truck is stored as unlocked, so it can be driven without a purchase.
        using var g = Open(s => s.SetString(Second, "true"), level: 5);
        Current.NextTruck();
        Current.OnTruckSelect(SceneNames.Gameplay);
        MenuWorld.RunUntilScene(g, SceneNames.Gameplay);
        Assert.Equal(SceneNames.Gameplay, World.Current.Scenes.Active.Name);
        // The truck at position 1 is handed to the level as 2, so this value must not be used as a
        // position in the list.
        Assert.Equal(2, GameConstants.slctdTruck);
        Assert.Equal(5, GameConstants.slctdLvl);
        Assert.Equal(0, Garage.truckIndex);
    }

    [Fact]
    public void TheBackKeyClosesTheOpenPanelsOneAtATimeThenLeavesForTheLevelList()
    {
        using var g = Open();
        Current.purchasePnl!.SetActive(true);
        Current.rewardPnl!.SetActive(true);
        // Press and release each get a frame; without the release the next call would not be a new
        // key press and the panels would stop closing.
        void Back()
        {
            g.Host.Input.SetKey(Platform.Input.Key.Escape, true);
            g.Step();
            g.Host.Input.SetKey(Platform.Input.Key.Escape, false);
            g.Step();
        }
        Back();
        // The reward panel goes first because it opens over the purchase panel; one press must not
        // close both.
        Assert.False(Current.rewardPnl.ActiveSelf);
        Assert.True(Current.purchasePnl.ActiveSelf);
        Back();
        Assert.False(Current.purchasePnl.ActiveSelf);
        Assert.Equal(SceneNames.Garage, g.Host.World.Scenes.Active.Name);
        Back();
        MenuWorld.RunUntilScene(g, SceneNames.Main);
        g.Step();
        Assert.True(MenuWorld.Menu.lvlsMenu!.ActiveSelf);
    }

    [Fact]
    public void GoingBackOpensTheLevelListAndReturningStartsAtTheFirstTruck()
    {
        using var g = Open();
        Current.NextTruck();
        Current.NextTruck();
        Current.Back();
        MenuWorld.RunUntilScene(g, SceneNames.Main);
        g.Step();
        Assert.True(MenuWorld.Menu.lvlsMenu!.ActiveSelf);
        Assert.False(MenuWorld.Menu.mainMenu!.ActiveSelf);
        // The player left from position 2; without this reset the next visit would start there.
        Assert.Equal(0, Garage.truckIndex);

        GameConstants.slctdLvl = 3;
        g.Load(SceneNames.Garage);
        g.Step();
        Assert.Equal([0], ActiveTrucks);
        Assert.False(Current.preTruck!.Interactable);
    }

    [Fact]
    public void AFreshInstallStoresTheColourLocksAndKeepsStoredOnes()
    {
        // CrimsonRed is already in the save and must keep its value, while colours with no entry
        // get their defaults written.
        using var g = Open(s => s.SetString("CrimsonRed", "true"));
        foreach (string colour in GarageScene.PaintColours)
        {
            string expected = colour is "EuroSilver" or "AmericanMehroon" or "CrimsonRed" ? "true" : "false";
            Assert.Equal(expected, Prefs.GetString(colour));
        }
        var records = Objects.FindComponents<ColorLockingDetail>();
        Assert.Equal(GarageScene.PaintColours.Length, records.Count);
        // The flag must agree with the stored text, so "true" is the only status that unlocks a
        // colour.
        Assert.All(records, r => Assert.Equal(r.status == "true", r.unlock));
    }
}
