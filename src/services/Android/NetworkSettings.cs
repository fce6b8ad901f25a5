using System.Diagnostics;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Android;

/// <summary>
/// What the Wi-Fi picker is on the desktop: the system's network settings, started with an argument list
/// (never a shell). Headless runs only count the request, unless the setting "wifi-picker" is "missing"
/// (for tests: a device without one). Throws when no settings program can be started.
/// </summary>
public static class NetworkSettings
{
    /// <summary>How many times the picker was opened in this run (headless runs only count).</summary>
    private static NetworkSettingsState S => World.RunState<NetworkSettingsState>();
    public static int Opened { get => S.Opened; set => S.Opened = value; }

    private static string[][] Candidates() =>
    [
        ["nm-connection-editor"],
        ["gnome-control-center", "wifi"],
    ];

    public static void Open()
    {
        if (HostInfo.Current.Headless)
        {
            if (HostInfo.Current.Setting("wifi-picker") == "missing") throw NotFound();
            Opened++;
            return;
        }
        foreach (var candidate in Candidates())
        {
            try
            {
                var psi = new ProcessStartInfo(candidate[0]) { UseShellExecute = false };
                foreach (var arg in candidate.Skip(1)) psi.ArgumentList.Add(arg);
                using var p = Process.Start(psi);
                if (p == null) continue;
                Opened++;
                return;
            }
            catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
            {
                // Try the next program.
            }
        }
        throw NotFound();
    }

    private static InvalidOperationException NotFound() =>
        new("android.content.ActivityNotFoundException: no network settings to open");
}
