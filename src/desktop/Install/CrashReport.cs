using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillmoor.Desktop.Install;

/// <summary>The text file a player can send when the game crashed: version, platform, the exception and the log's last lines.</summary>
public static class CrashReport
{
    /// <summary>The report's text for <paramref name="e"/>; <paramref name="save"/> says what became of the save.</summary>
    public static string Text(Exception e, DateTime utc, string save, IReadOnlyList<string> logLines)
    {
        var b = new StringBuilder();
        b.AppendLine("Quillmoor crashed. Please send this file with a few words on what you were doing.");
        b.AppendLine();
        b.AppendLine($"version: {AppVersion.Text}");
        b.AppendLine($"time: {utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} UTC");
        b.AppendLine($"platform: {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}");
        b.AppendLine($"save: {save}");
        b.AppendLine();
        b.AppendLine("exception:");
        b.AppendLine(e.ToString());
        b.AppendLine();
        if (logLines.Count == 0)
        {
            b.AppendLine("engine log: no lines (the engine's log is on in developer mode, --dev; errors are always kept)");
        }
        else
        {
            b.AppendLine($"engine log, last {logLines.Count} lines:");
            foreach (var line in logLines) b.AppendLine(line);
        }
        return b.ToString();
    }

    /// <summary>
    /// Writes the report as <c>crash-&lt;time&gt;.txt</c> in <paramref name="folder"/> (a new name if one of that
    /// second exists) and returns its path.
    /// </summary>
    public static string Write(string folder, Exception e, DateTime utc, string save, IReadOnlyList<string> logLines)
    {
        Directory.CreateDirectory(folder);
        string stamp = utc.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, $"crash-{stamp}.txt");
        for (int i = 2; File.Exists(path); i++) path = Path.Combine(folder, $"crash-{stamp}-{i}.txt");
        File.WriteAllText(path, Text(e, utc, save, logLines));
        return path;
    }
}
