/*
 * Checks the fuel dialogue: opening it at a station or on an empty tank, buying, the free refill,
 * and what closing it leads to. AtStation writes coins and fuel to the save before the level
 * opens, then touches the station's trigger, so the dialogue is up when a test begins. Purchases
 * go through FillFuel and free fuel through RewardFuel; both add the units at once, while the
 * dialogue stays open for the filling time. What follows CloseFuel depends on the fuel left and on
 * GameConstants.compAfterFuelFill, which the kind of station sets.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.State;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;
using static Quillmoor.Game.Tests.Gameplay.TriggerRun;

namespace Quillmoor.Game.Tests.Gameplay;

public class FuelDialogueTests
{
    private static UIManager Ui => LevelRun.Ui;

    /// <summary>Level 5 has a plain fuel station half way; the save holds the given coins and tank.</summary>
    private static GameWorld AtStation(int coins, float fuel, string tag = "Fuel", int level = 4)
    {
        var g = LevelRun.Open(level, 1, s =>
        {
            s.SetInt("Level", 16);
            s.SetInt("Money", coins);
            s.SetFloat("Fuel", fuel);
        });
        Touch(g, Place(tag));
        return g;
    }

    [Fact]
    public void AStationStopsTheTruckAndOpensTheDialogueWithTheBalanceAndTheGauge()
    {
        using var g = AtStation(730, 25f);
        Assert.True(Ui.diaFuel!.ActiveSelf);
        Assert.Equal("730", Ui.cashText!.Text);
        Assert.True(LevelRun.Gm._vc!.IsSleeping);
        Assert.False(LevelRun.Gm._vc!.Engine.IsRunning);
        Assert.False(GameConstants.compAfterFuelFill);
        Assert.Equal(Ui.fuelModule!.FuelBar!.Fill, Ui.fuelFill!.FillAmount);

        // The percentage shows the HUD gauge's fill with two decimals.
        Ui.fuelModule.FuelBar.Fill = 0.5f;
        Ui.OpenDialogue("Fuel");
        Assert.Equal("50.00%", Ui.fuelPer!.Text);
    }

    /// <summary>
    /// Units are whole tens of the price: 95 coins buy 9, taking 20 to 29. A full tank cuts the
    /// gain but not the charge, so 45 plus 10 stops at 50 for the full 100 coins. A balance equal
    /// to the price is enough.
    /// </summary>
    [Theory]
    [InlineData(1000, 45f, 100, 50f)]
    [InlineData(1000, 20f, 95, 29f)]
    [InlineData(100, 0f, 100, 10f)]
    public void APurchaseChargesItsPriceAndFillsOneUnitPerTenCoinsUpToTheTank(int coins, float fuel, int price, float after)
    {
        // The starter truck's tank holds 50.
        using var g = LevelRun.Open(0, save: s =>
        {
            s.SetInt("Money", coins);
            s.SetFloat("Fuel", fuel);
        });
        Ui.OpenDialogue("Fuel");
        Assert.Equal(50f, Ui.fuelModule!.Capacity);
        Ui.FillFuel(price);
        Assert.Equal(coins - price, LevelRun.Money);
        Assert.Equal((coins - price).ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.cashText!.Text);
        Assert.Equal(after, Ui.fuelModule!.Amount);
        Assert.Equal(after, Prefs.GetFloat("Fuel"), 0.01f);
        Assert.True(Ui.isFilling);
        // The buttons are locked while the pump runs, so a second purchase cannot start before the
        // first has finished.
        Assert.All(Ui.fuelPnlBtns, b => Assert.False(b.Interactable));
        Assert.False(LevelRun.Gm._vc!.IsSleeping);

        // The gauge eases up while the pump runs; the dialogue closes after 7.5 s.
        float start = Ui.fuelFill!.FillAmount;
        Assert.True(LevelRun.RunUntil(g, () => !Ui.isFilling, 8));
        Assert.True(Ui.fuelFill.FillAmount > start);
        Assert.EndsWith("%", Ui.fuelPer!.Text);
        Assert.False(Ui.diaFuel!.ActiveSelf);
        Assert.All(Ui.fuelPnlBtns, b => Assert.True(b.Interactable));
        Assert.False(UIManager.isLevelComplete);
    }

    [Fact]
    public void FillingTakesSevenAndAHalfSeconds()
    {
        using var g = AtStation(500, 10f);
        Ui.RewardFuel();
        // At 60 frames a second 7.5 s is 450 frames: after 445 the dialogue must still be open and
        // after 455 closed, which leaves five frames on either side.
        g.Step(445);
        Assert.True(Ui.diaFuel!.ActiveSelf);
        g.Step(10);
        Assert.False(Ui.diaFuel!.ActiveSelf);
    }

    [Fact]
    public void TooFewCoinsChargeNothingAndOfferTheVideo()
    {
        using var g = AtStation(90, 12f);
        AndroidPlayer.currentActivity = new AndroidActivity();
        Ui.FillFuel(100);
        Assert.Equal(90, LevelRun.Money);
        Assert.Equal(12f, Ui.fuelModule!.Amount);
        Assert.True(Ui.rewardedVidoePnl!.ActiveSelf);
        Assert.True(Ui.diaFuel!.ActiveSelf);
        Assert.False(Ui.isFilling);
        Assert.Equal(new Toast("Not Enough Coins", Toasts.LongSeconds), Toasts.Current);

        // The offer's video: ten units for nothing.
        Ui.RewardFuel();
        // The 12 units grow by 10 although the coins stay at 90, so the reward bypasses the price
        // check that refused the purchase.
        Assert.Equal(22f, Ui.fuelModule.Amount);
        Assert.Equal(90, LevelRun.Money);
        Assert.False(Ui.rewardedVidoePnl!.ActiveSelf);
    }

    [Theory]
    [InlineData("Fuel&Finish", 14, true)]
    [InlineData("Fuel", 4, false)]
    public void ClosingWithFuelLeftFinishesAtAFinishStationOrDrivesOn(string tag, int level, bool completes)
    {
        using var g = AtStation(0, 20f, tag, level);
        Assert.Equal(completes, GameConstants.compAfterFuelFill);
        Ui.CloseFuel();
        Assert.False(Ui.diaFuel!.ActiveSelf);
        // The outcome comes about 1.5 s after closing, or 90 frames: nothing may have happened at
        // 85, and it must have by 95.
        g.Step(85);
        Assert.False(UIManager.isLevelComplete);
        Assert.True(LevelRun.Gm._vc!.IsSleeping);
        g.Step(10);
        Assert.Equal(completes, UIManager.isLevelComplete);
        // Exactly one of the two happens: a finished level keeps the truck asleep, otherwise it
        // wakes and drives on.
        Assert.Equal(!completes, !LevelRun.Gm._vc!.IsSleeping);
    }

    [Fact]
    public void ClosingWithAnEmptyTankFailsAtOnceWithoutARevivalAndLeavesTenUnits()
    {
        using var g = AtStation(0, 0f);
        Ui.CloseFuel();
        Assert.True(UIManager.isLevelFailed);
        Assert.True(Ui.failPnl!.ActiveSelf);
        Assert.False(Ui.revivePnl!.ActiveSelf);
        Assert.Equal("Out Of Fuel.\nPlease Restart The Level.", Ui.failReason!.Text);
        // The ten units go into the save, so a restart does not begin with an empty tank and fail
        // again.
        Assert.Equal(10f, Prefs.GetFloat("Fuel"));
        g.Step();
        // The event names the level by its number, so index 4 appears as Level_5; one frame is
        // stepped before it is read.
        Assert.Contains("{\"Progression\":{\"Level_5\":{\"Failed\":\"OutOfFuel\"}}}", LevelRun.Progression());
    }

    [Fact]
    public void TheTankCarriesIntoTheNextLevelAndRunningDryOnTheRoadOpensTheDialogue()
    {
        using var g = LevelRun.Open(0, save: s => s.SetFloat("Fuel", 12.3f));
        var tank = Ui.fuelModule!;
        Assert.Equal(12.3f, tank.Amount);
        LevelRun.Gm._vc!.AutoInput = new Platform.Vehicles.VehicleInput { Forward = 1f };
        g.Step(120);
        Assert.True(tank.Amount < 12.3f);
        // The save follows the tank while driving, which is how the next level starts with what is
        // left.
        Assert.Equal(tank.Amount, Prefs.GetFloat("Fuel"));

        // Almost nothing is left, so the next use of fuel empties the tank. The amount must stop
        // at exactly 0, and with no station involved, closing may not finish the level.
        tank.Amount = 0.001f;
        Assert.True(LevelRun.RunUntil(g, () => Ui.diaFuel!.ActiveSelf, 5));
        Assert.Equal(0f, tank.Amount);
        Assert.False(LevelRun.Gm._vc.Engine.IsRunning);
        Assert.False(GameConstants.compAfterFuelFill);
    }
}
