using System.Diagnostics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Hosting;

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
    /// What opens an address instead of the system's opener (a test's stand-in); it answers, maybe later,
    /// whether a browser took the address. Null: the system's opener, or, headless, nothing at all.
    /// </summary>
    public static Func<string, Task<bool>>? Browser { get => S.Browser; set => S.Browser = value; }

    /// <summary>The toast shown when no browser could take an address: the address itself, to type elsewhere.</summary>
    public static string NoBrowserText(string url) => "Open in a browser: " + url;

    /// <summary>
    /// Opens an absolute http or https address in the system browser, never through a shell; anything else
    /// is refused with a log line. Headless runs record the address only. When no browser takes the address
    /// (no opener, or the opener gives up), a long toast shows it, so the player is never left with nothing.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn($"not opened (only http and https addresses are): {url}");
            return false;
        }
        string address = uri.AbsoluteUri;
        OpenedUrls.Add(address);
        var open = Browser ?? (HostInfo.Current.Headless ? null : SystemBrowser);
        if (open == null) return true;
        Task<bool> opening;
        try
        {
            opening = open(address);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Notice($"could not open {address}: {e.Message}");
            opening = Task.FromResult(false);
        }
        if (opening.IsCompleted)
        {
            bool ok = opening.IsCompletedSuccessfully && opening.Result;
            if (!ok) UI.Toasts.Show(NoBrowserText(address), isLong: true);
            return ok;
        }
        opening.ContinueWith(t =>
        {
            if (!t.IsCompletedSuccessfully || !t.Result) UI.Toasts.Post(NoBrowserText(address), isLong: true);
        }, TaskScheduler.Default);
        return true;
    }

    /// <summary>The desktop's opener; it has given up when it cannot start or ends with a failure code.</summary>
    private static Task<bool> SystemBrowser(string address)
    {
        var psi = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        psi.ArgumentList.Add(address);
        var process = Process.Start(psi);
        if (process == null) return Task.FromResult(false);
        return Task.Run(async () =>
        {
            using (process)
            {
                var outputs = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
                using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(20));
                try
                {
                    await process.WaitForExitAsync(wait.Token).ConfigureAwait(false);
                    await outputs.ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    // Still running after that long: a browser has it.
                    return true;
                }
                // The Windows explorer answers 1 even when it opened the address.
                return process.ExitCode == 0 || OperatingSystem.IsWindows();
            }
        });
    }
}
