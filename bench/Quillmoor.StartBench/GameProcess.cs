using System.Diagnostics;

namespace Quillmoor.StartBench;

/// <summary>One start of the game: spawned, timed to its first-frame report, then left to quit by itself.</summary>
internal static class GameProcess
{
    public const string Marker = "quillmoor: first frame ";

    /// <summary>The game compiled ahead (dotnet publish -c Release -r linux-x64 src/desktop) when there is one, else its Release build.</summary>
    public static string DefaultDll()
    {
        string release = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "desktop", "bin", "Release", "net10.0"));
        string published = Path.Combine(release, "linux-x64", "publish", "quillmoor.dll");
        return File.Exists(published) ? published : Path.Combine(release, "quillmoor.dll");
    }

    /// <summary>
    /// Milliseconds from the spawn to the report line (by this process's clock) and the game's own figure
    /// (from its process start time); null with the reason when the run printed no report.
    /// </summary>
    /// <remarks>
    /// <paramref name="game"/> is a dll, started by <c>dotnet</c>, or an executable started as it is (the release
    /// package's <c>quillmoor</c>, which carries its own runtime).
    /// </remarks>
    public static (double Spawned, double Reported)? Start(string game, string dataDir, bool headless, out string? error)
    {
        string[] args = headless ? ["--data-dir", dataDir, "--frames", "3", "--report-start", "--set", "ad-fill=0", "--headless"]
            : ["--data-dir", dataDir, "--frames", "3", "--report-start", "--set", "ad-fill=0"];
        return IsDll(game) ? Time("dotnet", [game, .. args], out error) : Time(game, args, out error);
    }

    /// <summary>The bare Raylib-cs window, started the same way (this program's own dll, with the bare flag).</summary>
    public static (double Spawned, double Reported)? StartBare(out string? error) =>
        Time("dotnet", [typeof(GameProcess).Assembly.Location, BareWindow.Flag], out error);

    /// <summary>Whether <paramref name="game"/> is started through <c>dotnet</c> rather than as an executable of its own.</summary>
    public static bool IsDll(string game) => game.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);

    private static (double Spawned, double Reported)? Time(string program, string[] args, out string? error)
    {
        var psi = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) psi.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        double spawned = -1, reported = -1;
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            if (spawned < 0 && line.StartsWith(Marker, StringComparison.Ordinal))
            {
                spawned = sw.Elapsed.TotalMilliseconds;
                reported = ParseMs(line);
            }
        }
        p.WaitForExit();
        error = spawned < 0 ? $"the game printed no first-frame line (exit {p.ExitCode})" : null;
        return spawned < 0 ? null : (spawned, reported);
    }

    private static double ParseMs(string line)
    {
        var rest = line.AsSpan(Marker.Length);
        int space = rest.IndexOf(' ');
        return space > 0 && double.TryParse(rest[..space], System.Globalization.CultureInfo.InvariantCulture, out var ms) ? ms : -1;
    }
}
