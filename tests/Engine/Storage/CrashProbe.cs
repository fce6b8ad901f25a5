using System.Diagnostics;

namespace Quillmoor.Platform.Tests.Storage;

/// <summary>
/// Runs the store crash probe (tests/StoreCrashProbe) as a child process and collects what it prints.
/// The probe is built alongside this test project; its output sits next to ours under the same configuration.
/// </summary>
public sealed class CrashProbe : IDisposable
{
    const string DllName = "Quillmoor.StoreCrashProbe.dll";

    readonly Process m_process;
    readonly List<string> m_reports = [];
    readonly List<string> m_errors = [];
    readonly ManualResetEventSlim m_ready = new();
    int m_lastFlushed = -1;

    public CrashProbe(string storePath)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Locate());
        start.ArgumentList.Add(storePath);
        m_process = Process.Start(start) ?? throw new InvalidOperationException("could not start the crash probe");
        m_process.OutputDataReceived += (_, e) => OnLine(e.Data);
        m_process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
                lock (m_errors) m_errors.Add(e.Data);
        };
        m_process.BeginOutputReadLine();
        m_process.BeginErrorReadLine();
    }

    /// <summary>The last generation the probe said it had flushed, or -1 if none. Read after <see cref="Kill"/>.</summary>
    public int LastFlushed => m_lastFlushed;

    /// <summary>Waits until the probe has opened the store and is about to start writing.</summary>
    public bool WaitReady(TimeSpan timeout) => m_ready.Wait(timeout);

    public IReadOnlyList<string> Reports => m_reports;

    public string Errors => string.Join('\n', m_errors);

    public bool HasExited => m_process.HasExited;

    /// <summary>Kills the probe and waits until it is gone and all its output has been read.</summary>
    public void Kill()
    {
        m_process.Kill(entireProcessTree: true);
        m_process.WaitForExit();
    }

    public void Dispose()
    {
        m_process.Dispose();
        m_ready.Dispose();
    }

    void OnLine(string? line)
    {
        if (line == null)
            return;
        if (line.StartsWith("flushed ", StringComparison.Ordinal))
            m_lastFlushed = int.Parse(line.AsSpan(8), provider: System.Globalization.CultureInfo.InvariantCulture);
        else if (line.StartsWith("ready ", StringComparison.Ordinal))
            m_ready.Set();
        else if (line.StartsWith("report: ", StringComparison.Ordinal))
            lock (m_reports) m_reports.Add(line);
    }

    // The probe builds to tests/StoreCrashProbe/bin/<config>/<tfm>/ and this assembly to tests/Platform/bin/<config>/<tfm>/.
    static string Locate()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string tfm = here.Name;
        string config = here.Parent?.Name ?? "";
        for (var dir = here; dir != null; dir = dir.Parent)
        {
            string bin = Path.Combine(dir.FullName, "StoreCrashProbe", "bin");
            if (!Directory.Exists(bin))
                continue;
            string expected = Path.Combine(bin, config, tfm, DllName);
            if (File.Exists(expected))
                return expected;
            var any = Directory.GetFiles(bin, DllName, SearchOption.AllDirectories)
                .OrderByDescending(File.GetLastWriteTimeUtc)
                .FirstOrDefault();
            if (any != null)
                return any;
        }
        throw new FileNotFoundException($"{DllName} not found above {AppContext.BaseDirectory}; build tests/StoreCrashProbe");
    }
}
