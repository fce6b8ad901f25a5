using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Monetization.Core;

/// <summary>
/// Opens the analytics outbox and the plugin's log in the run's data folder, and writes out and closes
/// both when disposed or when the process is told to stop. Started once per run, after the host.
/// </summary>
public sealed class MonetizationRuntime : IDisposable
{
    private bool closed;

    private MonetizationRuntime()
    {
        string dir = HostInfo.Current.DataDir;
        AnalyticsOutbox.Open(dir);
        State.CoinLedger.Open(dir);
        VTMonetization.Open(dir);
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public static MonetizationRuntime Start() => new();

    private static void OnProcessExit(object? sender, EventArgs e)
    {
        AnalyticsOutbox.Flush();
        State.CoinLedger.Flush();
        VTMonetization.Flush();
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        Platform.Ads.Sim.SdkPump.StopAll();
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        State.CoinLedger.SessionEnded();
        AnalyticsOutbox.Close();
        State.CoinLedger.Close();
        VTMonetization.Close();
    }
}
