/*
 * Starts the built program as a child process with its display variables removed or pointed at an
 * unreachable server, then checks the exit code and the exact message. A second, headless run on
 * the same data folder must end with code 0, which shows that the failed start left it usable.
 */
using System.Diagnostics;

namespace Quillmoor.Desktop.Tests.Window;

/// <summary>With no display to open a window on, the program says so in one line instead of crashing.</summary>
public class NoDisplayTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qm-nodisplay-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData(null, "no display was found (DISPLAY is not set)")]
    [InlineData(":987", "the display ':987' cannot be reached")]
    public async Task AWindowRunWithoutADisplayEndsInOneLineAndKeepsTheSave(string? display, string why)
    {
        if (!OperatingSystem.IsLinux()) return;
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"));
        foreach (var a in new[] { "--data-dir", dir, "--frames", "3" }) psi.ArgumentList.Add(a);
        // The child inherits this machine's environment, so a Wayland session could otherwise
        // still offer it a display.
        psi.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) psi.Environment.Remove("DISPLAY");
        else psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        // Reading stderr starts before stdout is awaited, so the child cannot block on a full
        // stderr pipe.
        var err = p.StandardError.ReadToEndAsync();
        string output = await p.StandardOutput.ReadToEndAsync();
        await p.WaitForExitAsync();

        Assert.Equal(2, p.ExitCode);
        // Both streams are joined, so an extra line on either one fails the comparison.
        Assert.Equal($"quillmoor: cannot open a window: {why}; play without one with --headless", (output + await err).Trim());
        // The data folder is usable at once by a headless run: no lock or half-open save was left behind.
        var psi2 = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        psi2.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"));
        foreach (var a in new[] { "--headless", "--data-dir", dir, "--frames", "3" }) psi2.ArgumentList.Add(a);
        using var again = Process.Start(psi2)!;
        await again.StandardOutput.ReadToEndAsync();
        await again.WaitForExitAsync();
        Assert.Equal(0, again.ExitCode);
    }
}
