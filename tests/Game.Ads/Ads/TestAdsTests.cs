/*
 * Checks the developer's test-ads panel: who gets to see it, whether its buttons reach the ads
 * manager, and how its consent button behaves. The first tests load the real scenes in a GameWorld
 * and drive them with script commands, where a non-zero code means that a command or expectation
 * failed. The last one builds the panel by hand in an AdsRun, to control the timing of the consent
 * form.
 */
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Consent;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Ads;

public class TestAdsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSettingsPanelOffersTheTestPanelOnlyInDeveloperMode(bool developer)
    {
        using var game = new GameWorld(withActivity: true);
        // Set before the scenes load, so that the panel's presence can be decided while they are
        // built.
        if (developer) Prefs.SetInt("DevMode", 1);
        game.Load(SceneNames.Splash);
        game.Load(SceneNames.Main);
        var (code, output) = game.Script("call Main.OpenSettings", "click TestAdsOpen", "expect TestAds.rewardCount 0");
        // Success must match the mode exactly: without developer mode there is no TestAdsOpen to
        // click and the script has to fail.
        Assert.True(developer == (code == 0), output);
        // Searches inactive objects too, so a panel that is merely hidden outside developer mode
        // would be found and fail the test.
        Assert.Equal(developer, Objects.FindComponent<TestAds>(includeInactive: true) != null);
    }

    [Fact]
    public void EveryButtonDrivesTheAdsManagerAndThreeRewardsAreCountedButNoneWithoutNetwork()
    {
        using var game = new GameWorld(withActivity: true);
        Prefs.SetInt("DevMode", 1);
        game.Load(SceneNames.Splash);
        game.Load(SceneNames.Main);
        var (code, output) = game.Script(
            "call Main.OpenSettings",
            "click TestAdsOpen",
            "expect TestAds.RewardCounter \"Reward Count : 0\"",
            "click BannerShow", "expect AdsManager.BannerStatus true",
            "click BannerHide", "expect AdsManager.BannerStatus false",
            "click MrecShow", "expect AdsManager.MrecStatus true",
            "click MrecHide", "expect AdsManager.MrecStatus false",
            "click BannerDestroy", "click MrecDestroy",
            "click PrivacyPolicy",
            // With nothing loaded the reward waits in the ads manager until an ad pays it.
            "click Rewarded", "call AdsManager.InvokeReward",
            "click Rewarded", "call AdsManager.InvokeReward");
        Assert.True(code == 0, output);
        // Offline, the click stores no reward, so InvokeReward has nothing to pay and the count
        // stays at 2.
        HostInfo.Current.Network = NetworkReach.None;
        (code, output) = game.Script(
            "click Rewarded", "call AdsManager.InvokeReward",
            "expect TestAds.rewardCount 2");
        Assert.True(code == 0, output);
        // Back online the same two commands pay again, giving 3.
        HostInfo.Current.Network = NetworkReach.Wifi;
        (code, output) = game.Script(
            "click Rewarded", "call AdsManager.InvokeReward",
            "expect TestAds.rewardCount 3",
            "expect TestAds.RewardCounter \"Reward Count : 3\"",
            "click TestAdsClose");
        Assert.True(code == 0, output);
        // One click on the button opened one address, the manager's own.
        Assert.Equal([AdsManager.Instance!.PrivacyPolicy], AppShell.OpenedUrls);
        Assert.Contains(Platform.UI.Toasts.Shown, t => t.Message == "Sorry, No Internet Connection!");
    }

    [Fact]
    public void TheConsentButtonDoesNothingWhileAGatheringRunsAndLogsTheAnswerOtherwise()
    {
        using var run = new AdsRun(settings: new() { ["consent-region"] = "eea" });
        var panel = new SceneObject("TestAds").AddComponent<TestAds>();
        ConsentManager.GatherConsent(false, false, (_, _) => { });
        // The form on screen proves that the first gathering is still running when the panel asks
        // for another.
        run.Until(() => ConsentFormView.Current != null, what: "form");
        panel.ShowConsentForm();
        ConsentFormView.Current!.Answer("1111111111");
        // The second request must wait until the first has finished, or it would be dropped as
        // well.
        run.Until(() => !ConsentManager.IsFetching, what: "first gathering done");
        // A few more frames let a late answer from the dropped request reach the log, where the
        // next checks would catch it.
        run.Step(5);
        // The dropped request neither fetched nor logged an answer.
        Assert.Single(VTMonetization.RecentLines, l => l == "INFO Fetching Consent");
        Assert.DoesNotContain("INFO Consent showed successfully", VTMonetization.RecentLines);

        // Consent is now settled, so this request goes through and is answered without a form, and
        // the panel logs that answer.
        panel.ShowConsentForm();
        run.Until(() => VTMonetization.RecentLines.Contains("INFO Consent has already been gathered or not required."), what: "panel's log line");
    }
}
