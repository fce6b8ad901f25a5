using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Tweening;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>Seconds the pump runs after a purchase or a rewarded refuel.</summary>
    public const float FillSeconds = 7.5f;

    /// <summary>Seconds between closing the dialogue and the truck driving on (or the level completing).</summary>
    public const float CloseSeconds = 1.5f;

    /// <summary>Units the rewarded refuel adds.</summary>
    public const int RewardedFuel = 10;

    /// <summary>Units the next attempt starts with after the tank ran dry at a station.</summary>
    public const float RestartFuel = 10f;

    /// <summary>Opens a dialogue by name: "Fuel" (the fuel station's) or "Controls" (the steering choice);
    /// any other name does nothing.</summary>
    public void OpenDialogue(string dialogue)
    {
        if (dialogue == "Fuel") OpenFuel();
        else if (dialogue == "Controls") OpenControlsDialogue();
    }

    /// <summary>The fuel dialogue: the balance, the tank's gauge, and the truck asleep at the pump.</summary>
    private void OpenFuel()
    {
        Log.Info("FuelFail");
        cash = Prefs.GetInt(PrefsHandler.money);
        if (cashText != null) cashText.Text = cash.ToString(CultureInfo.InvariantCulture);
        diaFuel?.SetActive(true);
        rewardedVidoePnl?.SetActive(false);
        ShowGauge(HudFuelFill());
        BlackoutOff();
        vc?.Sleep();
        if (_rb != null)
        {
            _rb.Velocity = Vector3.Zero;
            _rb.AngularVelocity = Vector3.Zero;
        }
        vc?.StopEngine();
    }

    /// <summary>
    /// The tank ran dry away from a station: once the level is under way and nothing else is on screen, the
    /// fuel dialogue opens where the truck stands, so the player can buy fuel, watch a video or give up.
    /// </summary>
    public void OutOfFuelOnRoad() => StartRoutine(OpenFuelWhenFree());

    private IEnumerator OpenFuelWhenFree()
    {
        while (true)
        {
            if (isLevelComplete || isLevelFailed || (diaFuel?.ActiveSelf ?? true)) yield break;
            if (diaObj is not { ActiveSelf: true } && !isGamePaused) break;
            yield return null;
        }
        GameConstants.compAfterFuelFill = false;
        OpenDialogue("Fuel");
    }

    /// <summary>A purchase button: <paramref name="cash"/> is its price; every 10 coins buy one unit.</summary>
    public void FillFuel(int cash)
    {
        int price = cash;
        WakeTruck();
        Log.Info(vc?.Owner.Name ?? "");
        PlaySound(s => s.Click, 0.5f);
        this.cash = Prefs.GetInt(PrefsHandler.money);
        if (this.cash < price)
        {
            rewardedVidoePnl?.SetActive(true);
            MobileToast.Show("Not Enough Coins", true);
            return;
        }
        MoneyManager.Instance?.SubtractMoney(price, "Fuel");
        currentCoins = Prefs.GetInt(PrefsHandler.money);
        ShowCoins(coinBar, dailyRewardCoins, cashText);
        StartRoutine(FuelFilling(price / 10));
        DisableFuelPanelButtons();
    }

    /// <summary>The reward of the dialogue's rewarded-ad button: ten units for nothing.</summary>
    public void RewardFuel()
    {
        WakeTruck();
        Log.Info(vc?.Owner.Name ?? "");
        PlaySound(s => s.Click, 0.5f);
        rewardedVidoePnl?.SetActive(false);
        StartRoutine(FuelFilling(RewardedFuel));
        DisableFuelPanelButtons();
    }

    /// <summary>The dialogue's close button.</summary>
    public void CloseFuel()
    {
        PlaySound(s => s.Click, 0.5f);
        StartRoutine(AbortFuelFill());
    }

    /// <summary>The tank takes the fuel at once; the dialogue's gauge eases up while the pump runs, then the dialogue closes.</summary>
    public IEnumerator FuelFilling(int fuelToAdd)
    {
        ShowGauge(HudFuelFill());
        var tank = fuelModule;
        currFuelAmount = tank?.Amount ?? 0f;
        fuelCapacity = tank?.Capacity ?? 0f;
        // Paying for more than fits buys no credit.
        newFuelAmount = MathF.Min(currFuelAmount + fuelToAdd, fuelCapacity);
        WakeTruck();
        if (tank != null)
        {
            tank.Amount = newFuelAmount;
            Prefs.SetFloat(PrefsHandler.fuel, newFuelAmount);
            tank.ApplyAmount(newFuelAmount);
        }
        isFilling = true;
        PlaySound(s => s.PetrolFilling, 0.25f);
        StartRoutine(EaseFuelGauge());
        yield return Wait.Seconds(FillSeconds);
        EnableFuelPanelButtons();
        isFilling = false;
        PlaySound(s => s.FuelComplete, 0.5f);
        diaFuel?.SetActive(false);
        if (GameConstants.compAfterFuelFill) LevelComplete();
    }

    /// <summary>While the pump runs, every frame the dialogue's gauge moves toward the new level.</summary>
    private IEnumerator EaseFuelGauge()
    {
        while (isFilling)
        {
            float fill = fuelFill?.FillAmount ?? 0f;
            float target = fuelCapacity > 0f ? newFuelAmount / fuelCapacity : 0f;
            ShowGauge(fill + (target - fill) * MathX.Clamp01(1.5f * Time.Delta));
            yield return null;
        }
    }

    /// <summary>
    /// The dialogue closes without filling. An empty tank fails the level at once, with no revive offer, and the
    /// next attempt starts with ten units; otherwise the truck drives on (or the level completes) 1.5 s later.
    /// </summary>
    public IEnumerator AbortFuelFill()
    {
        diaFuel?.SetActive(false);
        currFuelAmount = Prefs.GetFloat(PrefsHandler.fuel);
        if (currFuelAmount <= 0f && !isLevelFailed)
        {
            revived = true;
            isLevelFailed = true;
            LevelFailReason("OutOfFuel");
            OpenPanel("Fail");
            Prefs.SetFloat(PrefsHandler.fuel, RestartFuel);
            yield break;
        }
        yield return Wait.Seconds(CloseSeconds);
        if (GameConstants.compAfterFuelFill) LevelComplete();
        else WakeTruck();
    }

    public void DisableFuelPanelButtons() => SetFuelPanelButtons(false);

    public void EnableFuelPanelButtons() => SetFuelPanelButtons(true);

    private void SetFuelPanelButtons(bool on)
    {
        foreach (var b in fuelPnlBtns)
        {
            b.Interactable = on;
            var pulse = b.Owner.GetComponent<TweenPlayer>();
            if (pulse != null) pulse.Enabled = on;
        }
    }

    private float HudFuelFill() => fuelModule?.FuelBar?.Fill ?? fuelModule?.Share ?? 0f;

    /// <summary>The dialogue's gauge and its percentage with two decimals ("50.00%").</summary>
    private void ShowGauge(float fill)
    {
        fill = MathX.Clamp01(fill);
        if (fuelFill != null) fuelFill.FillAmount = fill;
        if (fuelPer != null) fuelPer.Text = (fill * 100f).ToString("0.00", CultureInfo.InvariantCulture) + "%";
    }

    private void WakeTruck()
    {
        vc?.Wake();
        vc?.StartEngine();
    }
}
