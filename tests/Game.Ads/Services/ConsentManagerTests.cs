/*
 * Checks how ConsentManager gathers consent and what its static flags isPersonalized and isEurArea
 * then say. GatherConsent returns at once and goes on over later frames, through a form where the
 * region calls for one, until it calls its completion; the tests therefore collect the answers in
 * a list and wait with run.Until. The region and the simulated faults come from the AdsRun
 * settings. The tests also follow the flags to Adjust, Firebase and the AdMob request, and check
 * the preferences panel that starts a gathering of its own.
 */
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Consent;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Services;

public class ConsentManagerTests
{
    /// <summary>
    /// Purpose n is the character at index n - 1. 1111001011 lacks 5, 6 and 8 and still counts as
    /// personalised, while 111111111 has only nine characters, so purpose 10 is absent and counts
    /// as refused. The eea flag follows gdprApplies, whatever the purposes say.
    /// </summary>
    [Theory]
    [InlineData("1111111111", 1, true, true)]
    [InlineData("1111000000", 1, false, true)]
    [InlineData("111111111", 1, false, true)]
    [InlineData("1111001011", 1, true, true)]
    [InlineData("", 0, false, false)]
    public void PersonalisedAdsNeedPurposes1To4_7_9And10(string purposes, int gdprApplies, bool personalised, bool eea)
    {
        using var run = new AdsRun();
        Prefs.SetString(TcfKeys.PurposeConsents, purposes);
        Prefs.SetInt(TcfKeys.GdprApplies, gdprApplies);
        Prefs.SetInt(TcfKeys.Status, (int)ConsentStatus.Obtained);
        ConsentManager.UpdateConsentMode();
        Assert.Equal((personalised, eea), (ConsentManager.isPersonalized, ConsentManager.isEurArea));
    }

    [Fact]
    public void OutsideTheEeaNoFormIsShownAndTheUserCountsAsPersonalised()
    {
        using var run = new AdsRun();
        var results = Gather(run);
        run.Until(() => results.Count == 1);
        Assert.Equal((ConsentStatus.NotRequired, "Consent has already been gathered or not required."), results[0]);
        Assert.Null(ConsentFormView.Current);
        Assert.True(ConsentManager.isPersonalized);
        Assert.False(ConsentManager.isEurArea);
    }

    [Fact]
    public void InsideTheEeaTheFormFreezesTheGameAndALimitedAnswerTurnsOffPersonalisationEverywhere()
    {
        using var run = new AdsRun(settings: new() { ["consent-region"] = "eea" });
        var results = Gather(run);
        run.Until(() => ConsentFormView.Current != null, what: "form");
        Assert.Equal(0f, Time.Scale);
        // At scale 0 frames still run but game time stands still, which the 60 steps confirm.
        float frozen = Time.GameTime;
        run.Step(60);
        Assert.Equal(frozen, Time.GameTime);

        // Purposes 1 to 4 are granted but 7, 9 and 10 are not, so this answer falls short of
        // personalised ads.
        ConsentFormView.Current!.Answer("1111000000");
        run.Until(() => results.Count == 1);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal((ConsentStatus.Obtained, "Consent showed successfully"), results[0]);
        Assert.False(ConsentManager.isPersonalized);
        Assert.True(ConsentManager.isEurArea);

        AdsManager.PassAdjustConsentParameters();
        FirebaseManager.UpdateConsentStatus();
        // Last picks the newest event, so one recorded earlier in the run does not matter. The
        // values read: inside the area, no personalisation, no user data.
        var adjust = AnalyticsOutbox.Recent.Last(e => e.Service == Adjust.Service).Params!;
        Assert.Equal(["1", "0", "0"], adjust.Select(p => (string)p.Value!));
        Assert.Equal(["google_dma.eea", "google_dma.ad_personalization", "google_dma.ad_user_data"], adjust.Select(p => p.Key));
        var firebase = AnalyticsOutbox.Recent.Last(e => e.Service == FirebaseAnalytics.Service && e.Call == "consent").Params!;
        Assert.Equal(["AdStorage", "AnalyticsStorage", "AdUserData", "AdPersonalization"], firebase.Select(p => p.Key));
        // The one flag decides all four Firebase entries, the two storage ones included.
        Assert.All(firebase, p => Assert.Equal("Denied", p.Value));
        Assert.Equal("1", run.Admob.CreateAdRequest().Extras["npa"]);
    }

    [Fact]
    public void ASecondGatheringWhileOneRunsIsDroppedAndItsCompletionNeverRuns()
    {
        using var run = new AdsRun();
        var first = Gather(run);
        var second = Gather(run);
        run.Until(() => first.Count == 1);
        // The extra frames give a late second completion time to turn up before its absence is
        // checked.
        run.Step(120);
        Assert.Single(first);
        Assert.Empty(second);
        Assert.False(ConsentManager.IsFetching);
    }

    [Theory]
    [InlineData("", "Error making request: no network connection.")]
    [InlineData("load-silent", "Failed to load consent form with error: unknown error")]
    [InlineData("show", "Failed to show consent form with error: Simulated form display failure.")]
    public void FailuresLeaveTheFlagsAsTheyWereAndSayWhy(string fault, string message)
    {
        using var run = new AdsRun(settings: new() { ["consent-region"] = "eea", ["consent-fault"] = fault });
        // The empty fault simulates no error in the consent service; that row fails because the
        // network is cut instead.
        if (fault == "") HostInfo.Current.Network = NetworkReach.None;
        var results = Gather(run);
        run.Until(() => results.Count == 1);
        Assert.Equal(message, results[0].Message);
        // True and false are the values from before the gathering. The region is eea, so a failure
        // that still updated the flags would show here.
        Assert.True(ConsentManager.isPersonalized);
        Assert.False(ConsentManager.isEurArea);
        // A form that fails to show must not leave the game frozen.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void ThePrivacyButtonShowsForObtainedConsentAndItsPanelNeverStaysUpWhenAGatheringRuns()
    {
        using var run = new AdsRun(settings: new() { ["consent-region"] = "eea" });
        var o = new SceneObject("Privacy");
        var prefs = o.AddComponent<ConsentPreferences>();
        prefs.LoadingPanel = new SceneObject("Loading", o);
        prefs.SettingsBtn = new SceneObject("Button", o);
        run.Step();
        Assert.False(prefs.SettingsBtn.ActiveSelf);

        var results = Gather(run);
        // A gathering is already running, so one started here would be dropped and its completion
        // would never come to hide the panel. The panel must therefore not open at all.
        prefs.OpenSettings();
        Assert.False(prefs.LoadingPanel.ActiveSelf);
        run.Until(() => ConsentFormView.Current != null);
        ConsentFormView.Current!.ConsentToAll();
        run.Until(() => results.Count == 1);
        // Consent is obtained by now, and asking again is what brings up the button that was
        // hidden at the start.
        prefs.ShowButton();
        Assert.True(prefs.SettingsBtn.ActiveSelf);

        prefs.OpenSettings();
        Assert.True(prefs.LoadingPanel.ActiveSelf);
        run.Until(() => ConsentFormView.Current != null, what: "form again");
        ConsentFormView.Current!.DoNotConsent();
        run.Until(() => !prefs.LoadingPanel.ActiveSelf, what: "panel hidden");
        Assert.False(ConsentManager.isPersonalized);
        // Refusing writes one zero for each of the ten purposes.
        Assert.Equal("0000000000", AdMobPreferences.GetString(TcfKeys.PurposeConsents));
    }

    [Fact]
    public void TheDebugSettingsNameTheTestPhoneOfTheRunningAdsManagerAndNoneOnceItIsGone()
    {
        const string phone = "0123456789ABCDEF0123456789ABCDEF";
        using var run = new AdsRun(configure: s => s.ConsentTestDevice = phone);
        Assert.Equal(["SIMULATOR", phone], ConsentManager.GetDebugSettings().TestDeviceHashedIds);
        Objects.Destroy(run.Manager.Owner);
        run.Step();
        // With the manager gone, the second entry becomes an empty string; the list does not get
        // shorter.
        Assert.Equal(["SIMULATOR", ""], ConsentManager.GetDebugSettings().TestDeviceHashedIds);
    }

    /// <summary>
    /// The returned list is still empty and is filled later by the completion, so callers wait on
    /// its Count.
    /// </summary>
    private static List<(ConsentStatus Status, string Message)> Gather(AdsRun run)
    {
        var results = new List<(ConsentStatus, string)>();
        ConsentManager.GatherConsent(false, false, (s, m) => { lock (results) results.Add((s, m)); });
        return results;
    }
}
