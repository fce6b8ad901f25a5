namespace Quillmoor.Desktop.Install;

/// <summary>
/// Where the save and the logs live when <c>--data-dir</c> does not say: where each system keeps an
/// application's data. The system and its environment are given, so every platform's choice can be
/// checked on any machine.
/// </summary>
public static class DataFolder
{
    public static DesktopPlatform Current =>
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS : DesktopPlatform.Linux;

    /// <summary>This machine's data folder; a save that earlier builds kept elsewhere is moved into it first.</summary>
    public static string ForThisMachine()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string chosen = For(Current, Environment.GetEnvironmentVariable, home);
        return Adopt(chosen, For(DesktopPlatform.Linux, Environment.GetEnvironmentVariable, home), ConsoleStreams.Error.WriteLine);
    }

    /// <summary>
    /// Earlier builds kept the save in the Linux folder on every system. When <paramref name="chosen"/> does
    /// not exist yet and <paramref name="earlier"/> holds a save, the earlier folder is moved to the chosen
    /// place (one line says so); if it cannot be moved, the earlier folder stays in use, so no progress is lost.
    /// </summary>
    public static string Adopt(string chosen, string earlier, Action<string> say)
    {
        if (chosen == earlier || Directory.Exists(chosen) || !File.Exists(Path.Combine(earlier, "prefs.db"))) return chosen;
        try
        {
            var parent = Path.GetDirectoryName(chosen);
            if (!string.IsNullOrEmpty(parent)) Directory.CreateDirectory(parent);
            Directory.Move(earlier, chosen);
            say($"quillmoor: moved the save from {earlier} to {chosen}");
            return chosen;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            say($"quillmoor: the save stays in {earlier}: it could not be moved to {chosen} ({e.Message})");
            return earlier;
        }
    }

    /// <summary>
    /// Linux: <c>$XDG_DATA_HOME/quillmoor</c>, else <c>~/.local/share/quillmoor</c>; Windows:
    /// <c>%APPDATA%\Quillmoor</c>, else the roaming folder under the profile; macOS:
    /// <c>~/Library/Application Support/Quillmoor</c>. A variable that is empty or not an absolute path is ignored.
    /// </summary>
    public static string For(DesktopPlatform platform, Func<string, string?> environment, string home) => platform switch
    {
        DesktopPlatform.Windows => Join('\\', Absolute(platform, environment("APPDATA")) ?? Join('\\', home, "AppData", "Roaming"), "Quillmoor"),
        DesktopPlatform.MacOS => Join('/', home, "Library", "Application Support", "Quillmoor"),
        _ => Join('/', Absolute(platform, environment("XDG_DATA_HOME")) ?? Join('/', home, ".local", "share"), "quillmoor"),
    };

    private static string? Absolute(DesktopPlatform platform, string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        bool rooted = platform == DesktopPlatform.Windows
            ? (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/') || path.StartsWith(@"\\", StringComparison.Ordinal)
            : path.StartsWith('/');
        return rooted ? path : null;
    }

    private static string Join(char separator, params string[] parts)
    {
        var joined = parts[0].TrimEnd(separator);
        for (int i = 1; i < parts.Length; i++) joined += separator + parts[i].Trim(separator);
        return joined;
    }
}
