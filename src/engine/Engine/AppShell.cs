using System.Diagnostics;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Engine;

/// <summary>The application around the game: quitting, opening addresses, the app identifier and language. The run's world holds its state.</summary>
public static class AppShell
{
    private static AppShellState S => World.RunState<AppShellState>();

    public static string Identifier { get => S.Identifier; set => S.Identifier = value; }

    /// <summary>Addresses the app asked to open in this run, newest last (headless runs only record them).</summary>
    public static List<string> OpenedUrls { get => S.OpenedUrls; set => S.OpenedUrls = value; }

    public static string SystemLanguage => HostInfo.Current.Options.Language;

    /// <summary>True when the device reaches the network by carrier data or a local network.</summary>
    public static bool NetworkReachable => HostInfo.Current.Network != NetworkReach.None;

    public static NetworkReach Reachability => HostInfo.Current.Network;

    public static void Quit() => HostInfo.Current.Quit();

    /// <summary>
    /// Opens an absolute http or https address in the system browser, never through a shell; anything else
    /// is refused with a log line. Headless runs record the address only.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn($"not opened (only http and https addresses are): {url}");
            return false;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        if (HostInfo.Current.Headless) return true;
        try
        {
            var psi = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            {
                UseShellExecute = false,
            };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(psi)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Notice($"could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
