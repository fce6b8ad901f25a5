using System.Reflection;

namespace Quillmoor.Desktop.Install;

/// <summary>The program's version, as the project file sets it and the release packages carry it in their names.</summary>
public static class AppVersion
{
    /// <summary>The release number, such as 1.0.0.</summary>
    public static string Number => Informational.Split('+')[0];

    /// <summary>The number and, when the build knew it, the short commit it was built from: "1.0.0 (0723dca)".</summary>
    public static string Text
    {
        get
        {
            var parts = Informational.Split('+', 2);
            return parts.Length == 2 && parts[1].Length > 0 ? $"{parts[0]} ({parts[1][..Math.Min(7, parts[1].Length)]})" : parts[0];
        }
    }

    private static string Informational =>
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
