using System.Collections;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

public sealed partial class Garage
{
    /// <summary>Grows the three bars towards the rating set of position <paramref name="truckInd"/> over <paramref name="fillDuration"/> s of game time.</summary>
    public IEnumerator FillSpecs(int truckInd, float fillDuration)
    {
        if (!SpecSet(truckInd, out float pow, out float capacity, out float fuel)) yield break;
        float timer = 0f;
        while (timer < fillDuration)
        {
            timer += Time.Delta;
            float t = MathX.Clamp01(timer / fillDuration);
            Grow(powerFill, pow / maxPow, t);
            Grow(capacityFill, capacity / maxCapacity, t);
            Grow(fuelFill, fuel / maxFuel, t);
            yield return null;
        }
    }

    /// <summary>Power, capacity and fuel of the rating set at a truck position; false past the last set.</summary>
    public bool SpecSet(int truckInd, out float pow, out float capacity, out float fuel)
    {
        (pow, capacity, fuel) = truckInd switch
        {
            0 => (flatbedPow, flatbedCapacity, flatbedFuel),
            1 => (howoPow, howoCapacity, howoFuel),
            2 => (kenworthPow, kenworthCapacity, kenworthFuel),
            3 => (peterbiltPow, peterbiltCapacity, peterbiltFuel),
            _ => (0f, 0f, 0f),
        };
        return truckInd is >= 0 and <= 3;
    }

    private static void Grow(UiImage? bar, float target, float t)
    {
        if (bar != null) bar.FillAmount += (target - bar.FillAmount) * t;
    }

    public void PurchasePanel()
    {
        ClickSound();
        purchasePnl?.SetActive(true);
    }

    /// <summary>Buys the shown truck with coins, or offers coins for an ad when the balance is short.</summary>
    public void BuyTruck()
    {
        var detail = Shown;
        if (detail == null) return;
        // The balance is read afresh: a stale figure must neither sell a truck the coins cannot pay for nor refuse one they can.
        ShowCash();
        if (detail.unlock)
        {
            // Already unlocked (a second press on the way out): nothing more to pay.
            purchasePnl?.SetActive(false);
        }
        else if (currentCash < detail.vehPrice)
        {
            rewardPnl?.SetActive(true);
            MobileToast.Show("Not Enough Coins", true);
        }
        else if (MoneyManager.Instance is { IsDestroyed: false } money)
        {
            LockKey.Unlock(detail.vehName);
            detail.unlock = true;
            Truck(truckIndex);
            money.SubtractMoney(detail.vehPrice, "Truck " + detail.vehName);
            ShowCash();
            purchasePnl?.SetActive(false);
        }
        ClickSound();
    }

    /// <summary>The purchase panel's rewarded ad was watched: the shown truck is unlocked for free.</summary>
    public void RewardTruck()
    {
        purchasePnl?.SetActive(false);
        var detail = Shown;
        if (detail == null) return;
        LockKey.Unlock(detail.vehName);
        detail.unlock = true;
        Truck(truckIndex);
    }

    /// <summary>The reward panel's rewarded ad was watched: coins for the player.</summary>
    public void RewardCoins(int rewardAmount)
    {
        MoneyManager.Instance?.AddMoney(rewardAmount, "AdCoins");
        ShowCash();
    }

    /// <summary>Back to the main menu, which then opens on the level list.</summary>
    public void Back()
    {
        GameConstants.garageBack = true;
        StartRoutine(LoadAsync("Main"));
    }

    /// <summary>Drives the shown truck into the selected level: garage position k is the gameplay scene's vehicle k + 1.</summary>
    public void OnTruckSelect(string sceneName)
    {
        GameConstants.slctdTruck = truckIndex + 1;
        StartRoutine(LoadAsync(sceneName));
    }

    public void DisableAllTrucks()
    {
        foreach (var t in Trucks) t.SetActive(false);
    }

    public IEnumerator LoadAsync(string sceneName) => SceneLoading.LoadAsync(sceneName, LoadStyle.Menu, loading,
        v =>
        {
            if (loadingFill != null) loadingFill.FillAmount = v;
        },
        onDone: DisableAllTrucks);

    private VehicleLockingDetail? Shown =>
        truckIndex >= 0 && truckIndex < Trucks.Length ? Trucks[truckIndex].GetComponent<VehicleLockingDetail>() : null;
}
