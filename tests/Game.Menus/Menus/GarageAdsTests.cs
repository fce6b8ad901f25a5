/*
 * Loads the garage after the splash and boot scenes and checks which ads it leaves showing, then
 * fires the completion callbacks of its two rewarded buttons to see the truck unlocked and the
 * coins paid into the stored save.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Tests.Menus;

public class GarageAdsTests
{
    [Fact]
    public void TheGarageAsksForTheBannerRemovesTheMediumRectangleAndBindsItsRewardedButtons()
    {
        using var game = new GameWorld();
        game.Load(SceneNames.Splash);
        game.Load(SceneNames.Boot);
        var ads = AdsManager.Instance!;
        // Both ads are put in the opposite state to the one expected, so the checks below pass
        // only if loading the garage changes them.
        ads.HideBanner();
        ads.ShowMREC();
        GameConstants.slctdLvl = 4;
        game.Load(SceneNames.Garage);
        game.Step();
        Assert.True(ads.BannerStatus);
        Assert.False(ads.MrecStatus);

        // The reward panels that survive every load carry a rewarded button of their own; only the garage's count.
        var adapters = Objects.FindComponents<RewardedAdAdapter>(includeInactive: true)
            .Where(a => a.PlacementName != "WATCH AD: 2X").ToList();
        Assert.Equal(["RewardCoins", "RewardTruck"], adapters.Select(a => a.PlacementName).Order());
        var garage = Objects.FindComponent<Garage>()!;
        // The truck reward goes to the truck on show, so the second one is brought up before its
        // callback runs.
        garage.NextTruck();
        adapters.Single(a => a.PlacementName == "RewardTruck").OnRewardComplete.ForEach(a => a());
        Assert.Equal("true", Platform.Storage.Prefs.GetString("Marrowgate Ridgeback"));
        int before = Platform.Storage.Prefs.GetInt("Money");
        adapters.Single(a => a.PlacementName == "RewardCoins").OnRewardComplete.ForEach(a => a());
        Assert.Equal(before + GarageScene.RewardCoinsAmount, Platform.Storage.Prefs.GetInt("Money"));
    }
}
