namespace Quillmoor.Desktop.Cli;

/// <summary>What the desktop tells the game about the device when the command line does not say.</summary>
public static class DeviceFacts
{
    public static int MemoryMb() => (int)Math.Max(1, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The system language's English name, from the locale environment (English when unknown).</summary>
    public static string Language()
    {
        var lang = Environment.GetEnvironmentVariable("LC_ALL");
        if (string.IsNullOrEmpty(lang)) lang = Environment.GetEnvironmentVariable("LC_MESSAGES");
        if (string.IsNullOrEmpty(lang)) lang = Environment.GetEnvironmentVariable("LANG");
        string code = (lang ?? "en").Split('_', '.', '-')[0].ToLowerInvariant();
        return code switch
        {
            "de" => "German",
            "fr" => "French",
            "es" => "Spanish",
            "it" => "Italian",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "tr" => "Turkish",
            "ar" => "Arabic",
            "hi" => "Hindi",
            "ur" => "Urdu",
            "zh" => "Chinese",
            "ja" => "Japanese",
            "ko" => "Korean",
            "nl" => "Dutch",
            "pl" => "Polish",
            _ => "English",
        };
    }
}
