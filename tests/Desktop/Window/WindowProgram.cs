/*
 * Runs the built program in a child process, directly or through xvfb-run, and returns its exit
 * code with stdout followed by stderr; CanRun must be true first, because without a display Run
 * needs xvfb-run on the PATH.
 */
using System.Diagnostics;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>Starts the built program with a window: on the display if there is one, else under a virtual X server.</summary>
internal static class WindowProgram
{
    private static string? XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(d => Path.Combine(d, "xvfb-run")).FirstOrDefault(File.Exists);

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool CanRun => HasDisplay || XvfbRun != null;

    public static (int Code, string Out) Run(params string[] args)
    {
        ProcessStartInfo psi;
        if (HasDisplay)
        {
            psi = new ProcessStartInfo("dotnet");
        }
        else
        {
            psi = new ProcessStartInfo(XvfbRun!);
            // -a picks a free server number, and -s passes the screen's size and colour depth to
            // the virtual server.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) psi.ArgumentList.Add(a);
        }
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both streams are read while the process runs, since a full pipe would block it until the
        // wait timed out.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(8)))
        {
            // Under xvfb-run the program is a child of the started process, so the whole tree has
            // to be ended.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the window run did not end");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
