using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Automation;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Ads;

/// <summary>
/// Script steps for the simulated ad networks and the device's network:
/// <list type="bullet">
/// <item><c>ad-close</c>: the user closes the full-screen ad on top now (a rewarded ad not watched to the end pays nothing).</item>
/// <item><c>ad-watch</c>: the ad on top is watched to the end, then closed.</item>
/// <item><c>network none|wifi|carrier</c>: how the device reaches the network from now on.</item>
/// </list>
/// Each step then runs one frame.
/// </summary>
public static class AdScriptSteps
{
    public static void AddTo(ScriptRunner runner)
    {
        runner.AddStep("ad-close", c =>
        {
            OnTopAd(c).Close();
            c.Host.Step();
        });
        runner.AddStep("ad-watch", c =>
        {
            OnTopAd(c).WatchToEnd();
            c.Host.Step();
        });
        runner.AddStep("network", c =>
        {
            c.Expect(1);
            HostInfo.Current.Network = ParseReach(c.Arg(0)) ?? throw new ScriptFailure($"'{c.Arg(0)}' (expected none, wifi or carrier)");
            c.Host.Step();
        });
    }

    public static NetworkReach? ParseReach(string word) => word switch
    {
        "none" => NetworkReach.None,
        "wifi" => NetworkReach.Wifi,
        "carrier" => NetworkReach.Carrier,
        _ => null,
    };

    private static FullScreenAdView OnTopAd(ScriptContext c)
    {
        c.Expect(0);
        var ad = FullScreenAdView.Current ?? throw new ScriptFailure("no full-screen ad on screen");
        return ad;
    }
}
