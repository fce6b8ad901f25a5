using Quillmoor.Platform.UI;

namespace Quillmoor.Desktop.Install;

/// <summary>
/// A player who started the game from a menu never saw the crash line: the next launch says once, in a
/// toast, that the last run crashed and where its report is.
/// </summary>
public static class CrashNotice
{
    public const string ShownFile = "last-crash-shown";

    /// <summary>The newest report not yet announced, or null.</summary>
    public static string? Pending(string dataDir)
    {
        if (!Directory.Exists(dataDir)) return null;
        var newest = Directory.GetFiles(dataDir, "crash-*.txt").OrderByDescending(File.GetLastWriteTimeUtc).ThenByDescending(f => f, StringComparer.Ordinal).FirstOrDefault();
        if (newest == null) return null;
        string marker = Path.Combine(dataDir, ShownFile);
        return File.Exists(marker) && File.ReadAllText(marker).Trim() == Path.GetFileName(newest) ? null : newest;
    }

    /// <summary>Shows the toast for a pending report and remembers that it was shown.</summary>
    public static void Announce(string dataDir) => Announce(dataDir, () => Pending(dataDir));

    /// <summary>As <see cref="Announce(string)"/>, for the report <paramref name="pending"/> finds.</summary>
    public static void Announce(string dataDir, Func<string?> pending)
    {
        try
        {
            if (pending() is not string report) return;
            Toasts.Show($"The last run crashed. A report for the developers is in {report}", true);
            File.WriteAllText(Path.Combine(dataDir, ShownFile), Path.GetFileName(report));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a notice: the report itself is where it was written.
        }
    }
}
