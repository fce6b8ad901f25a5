/*
 * Checks where AdsRemoteSettings takes its three values from and which texts it accepts. JSON
 * reaches it from the preference under prefsKey when an AdsRun starts, and from the remote
 * configuration through ParseData; the same damaged texts are tried both ways. Refused text
 * changes no value, while accepted text is laid over the values in use and, when it came from
 * remote, stored as sent. The values sit on the static AdsRemoteSettings.Instance, so a test fills
 * its store first, then makes the AdsRun, and only then reads them.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.RemoteConfig;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Services;

public class AdsRemoteSettingsTests
{
    /// <summary>
    /// Compared as a string with what is stored, so the order of the members and the missing spaces
    /// count as much as the values.
    /// </summary>
    private const string Packaged = "{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":10}";

    [Fact]
    public void AFirstLaunchStoresThePackagedValues()
    {
        using var run = new AdsRun();
        Assert.Equal(Packaged, Prefs.GetString(AdsRemoteSettings.prefsKey));
        Assert.Equal((true, true, 10), Values());
    }

    [Fact]
    public void ARemoteDelayOf30IsStoredAsSentAndTheNextInterstitialWaits30Seconds()
    {
        var store = new MemoryPrefsStore();
        // Both flags differ from the packaged ones, so a silent fall back to the packaged values
        // would show up as true.
        store.SetString(AdsRemoteSettings.prefsKey, "{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":10}");
        using var run = new AdsRun(store: store);
        var fetcher = run.Manager.RemoteSettings!;
        fetcher.ParseData("{}");
        Assert.Contains("\"NextInterstitialDelay\":10", Prefs.GetString(AdsRemoteSettings.prefsKey));
        fetcher.ParseData("{\"NextInterstitialDelay\":30}");
        Assert.Equal("{\"NextInterstitialDelay\":30}", Prefs.GetString(AdsRemoteSettings.prefsKey));
        // The sent text names only the delay; the two flags keep the false that came from the
        // store.
        Assert.Equal((false, false, 30), Values());
        run.Manager.ExtendInterstitialTime();
        // No frame passes between the call and this line, so GameTime is the same in both; the
        // last argument compares to three decimals.
        Assert.Equal(Time.GameTime + 30f, run.Manager.InterstitialTimer, 3);
    }

    /// <summary>
    /// The texts are cut short, empty, of the wrong root kind, too long, too deep, of the wrong
    /// member type or out of range. 99999999999 does not fit an int, and 86401 is one past the
    /// largest delay taken. The row with 101 nested objects is balanced, so only its depth can rule
    /// it out. The last row also holds a valid flag, which must be refused along with the bad
    /// delay.
    /// </summary>
    public static TheoryData<string> HostileTexts => new()
    {
        "{\"NextInterstitialDelay\":",
        "",
        "   ",
        "[1,2,3]",
        "\"text\"",
        "{\"NextInterstitialDelay\":\"" + new string('9', 300_000) + "\"}",
        new string('[', 5000) + new string(']', 5000),
        "{\"a\":" + string.Concat(Enumerable.Repeat("{\"a\":", 100)) + "1" + new string('}', 101),
        "{\"ShowInternetPopup\":\"yes\"}",
        "{\"NextInterstitialDelay\":true}",
        "{\"NextInterstitialDelay\":99999999999}",
        "{\"ShowMediationOn2GB\":1}",
        "{\"NextInterstitialDelay\":-100}",
        "{\"ShowInternetPopup\":false,\"NextInterstitialDelay\":86401}",
    };

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void DamagedOrHostileStoredTextFallsBackToThePackagedValuesAndIsRepaired(string text)
    {
        var store = new MemoryPrefsStore();
        store.SetString(AdsRemoteSettings.prefsKey, text);
        using var run = new AdsRun(store: store);
        Assert.Equal((true, true, 10), Values());
        Assert.Equal(Packaged, Prefs.GetString(AdsRemoteSettings.prefsKey));

        // The same text arriving from the remote configuration counts as a failed fetch: what was in use stands.
        AdsRemoteSettings.Instance.NextInterstitialDelay = 99;
        run.Manager.RemoteSettings!.ParseData(text);
        // 99 is neither the packaged delay nor one from the texts, so it tells "left alone" from
        // "reset to 10". It was set in memory only, which is why the stored text still says 10.
        Assert.Equal((true, true, 99), Values());
        Assert.Equal(Packaged, Prefs.GetString(AdsRemoteSettings.prefsKey));
    }

    /// <summary>
    /// Both ends of the range are included; 86401 and -100 are refused among the hostile texts.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(86400)]
    public void DelaysFromNoneToADayAreTaken(int delay)
    {
        using var run = new AdsRun();
        string text = "{\"NextInterstitialDelay\":" + delay + "}";
        run.Manager.RemoteSettings!.ParseData(text);
        Assert.Equal(text, Prefs.GetString(AdsRemoteSettings.prefsKey));
        Assert.Equal(delay, AdsRemoteSettings.Instance.NextInterstitialDelay);
    }

    [Fact]
    public void AFetchedDelayOfMinus100LeavesPacingOn()
    {
        using var dir = new TempDir();
        string file = dir.File("remote.json");
        // Only the object under AdsSettings concerns these settings. Its flag is valid on its own
        // but falls with the delay, so the popup stays on below.
        File.WriteAllText(file, "{\"AdsSettings\":{\"ShowInternetPopup\":false,\"NextInterstitialDelay\":-100}}");
        using var run = new AdsRun(settings: new() { ["remote-config"] = file });
        ConfigResponse? seen = null;
        // Subscribed before Initialize starts the fetch, so the answer cannot come before the
        // listener.
        RemoteConfigService.FetchCompleted += r => seen = r;
        run.Manager.RemoteSettings!.Initialize();
        run.Until(() => seen != null, what: "fetch answer");
        run.Step(3);
        // The fetch itself succeeds, since the file is sound JSON; it is the settings that turn
        // the content down.
        Assert.Equal(ConfigRequestStatus.Success, seen!.Status);
        Assert.Equal((true, true, 10), Values());
        Assert.Equal(Packaged, Prefs.GetString(AdsRemoteSettings.prefsKey));
        run.Manager.ExtendInterstitialTime();
        // With -100 the timer would lie 100 seconds in the past and hold nothing back.
        Assert.Equal(Time.GameTime + 10f, run.Manager.InterstitialTimer, 3);
    }

    [Fact]
    public void UnknownMembersAreIgnoredAndMissingOnesKeepTheirValues()
    {
        var store = new MemoryPrefsStore();
        // Of the three members only the popup flag is recognised; the other two settings stay at
        // the packaged true and 10.
        store.SetString(AdsRemoteSettings.prefsKey, "{\"Colour\":\"red\",\"Nested\":{\"x\":[1,2]},\"ShowInternetPopup\":false}");
        using var run = new AdsRun(store: store);
        Assert.Equal((false, true, 10), Values());
    }

    [Fact]
    public void TheFetchReadsTheConfigurationFileOnItsOwnThreadAndAppliesIt()
    {
        using var dir = new TempDir();
        string good = dir.File("remote.json");
        File.WriteAllText(good, "{\"Other\":1,\"AdsSettings\":{\"NextInterstitialDelay\":30}}");
        // The block disposes this run before the second one starts on the same static state.
        using (var run = new AdsRun(settings: new() { ["remote-config"] = good }))
        {
            run.Manager.RemoteSettings!.Initialize();
            run.Until(() => AdsRemoteSettings.Instance.NextInterstitialDelay == 30, what: "fetched delay");
            Assert.Equal("{\"NextInterstitialDelay\":30}", Prefs.GetString(AdsRemoteSettings.prefsKey));
            // FetchCompleted is static and would go on calling a destroyed manager, so destroying
            // its owner has to remove the subscription.
            Objects.Destroy(run.Manager.Owner);
            run.Step();
            Assert.Equal(0, RemoteConfigService.ListenerCount);
        }
        string bad = dir.File("bad.json");
        // 70,000 opening braces never form a document, so here the fetch itself reports Failed,
        // unlike the well-formed file with a delay of -100.
        File.WriteAllText(bad, new string('{', 70_000));
        using (var run = new AdsRun(settings: new() { ["remote-config"] = bad }))
        {
            ConfigResponse? seen = null;
            RemoteConfigService.FetchCompleted += r => seen = r;
            run.Manager.RemoteSettings!.Initialize();
            run.Until(() => seen != null, what: "fetch answer");
            Assert.Equal(ConfigRequestStatus.Failed, seen!.Status);
            Assert.Equal((true, true, 10), Values());
        }
    }

    private static (bool, bool, int) Values()
    {
        var s = AdsRemoteSettings.Instance;
        return (s.ShowInternetPopup, s.ShowMediationOn2GB, s.NextInterstitialDelay);
    }
}
