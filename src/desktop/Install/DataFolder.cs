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

    /// <summary>This machine's data folder.</summary>
    public static string ForThisMachine() =>
        For(Current, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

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
