/*
 * Runs the soak by giving it a Launch function that builds a fresh host on the same data folder at
 * each call. The monetization services are held in a variable shared by Launch and Run, so that
 * only one set is alive at a time. The exit code is 0 for a pass, 1 for a failed soak and 2 when
 * the save cannot be opened.
 */
using Quillmoor.Desktop.Cli;
using Quillmoor.Game.Automation;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Desktop;

/// <summary><c>--soak SEED --events N</c>: the random-input soak, headless, on the save in the data folder.</summary>
internal static class SoakLaunch
{
    public static int Run(LaunchOptions o, string dataDir, TextWriter output)
    {
        o.Headless = true;
        IDisposable? services = null;
        GameHost Launch()
        {
            // The previous launch's services must end before the next host is built; the first
            // call has none.
            services?.Dispose();
            var host = new GameHost(Launcher.Options(o, dataDir, hasSound: false));
            services = MonetizationRuntime.Start();
            return host;
        }
        SoakReport report;
        try
        {
            report = new Soak(o.Soak!.Value, o.SoakEvents, Launch).Run();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Quillmoor.Platform.Storage.StoreUnreadableException)
        {
            output.WriteLine($"quillmoor: cannot open the save in '{dataDir}': {e.Message}");
            return 2;
        }
        finally
        {
            // Ends the last launch's services, also when the soak throws.
            services?.Dispose();
        }
        output.WriteLine(report.Summary());
        return report.Passed ? 0 : 1;
    }
}
