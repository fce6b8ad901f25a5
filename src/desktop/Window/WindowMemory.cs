using System.Text.Json;

namespace Quillmoor.Desktop.Window;

/// <summary>
/// Keeps the window's placement between runs in <c>window.json</c> in the data folder. A file that cannot be
/// read is reported in one line and the window opens as on a first run; the file is written whole (a
/// temporary file renamed over it), so a crash never leaves half of one.
/// </summary>
public static class WindowMemory
{
    public const string FileName = "window.json";

    /// <summary>The kept placement, or null on a first run or when the file is damaged (which <paramref name="say"/> reports).</summary>
    public static WindowPlacement? Load(string dataDir, Action<string> say)
    {
        string path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            var text = File.ReadAllText(path);
            if (text.Length > 4096) throw new InvalidDataException("the file is too long");
            var p = PlacementText.TryRead(text) ?? JsonSerializer.Deserialize(text, WindowJson.Default.WindowPlacement) ?? throw new InvalidDataException("the file is empty");
            if (!p.SizeIsSane) throw new InvalidDataException($"the size {p.Width}x{p.Height} is out of range");
            return p;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            say($"quillmoor: the kept window placement in {path} cannot be read ({e.Message}); the window opens at its default size");
            return null;
        }
    }

    public static void Save(string dataDir, WindowPlacement placement)
    {
        string path = Path.Combine(dataDir, FileName);
        string temp = path + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(placement, WindowJson.Default.WindowPlacement));
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>The size to open at: <c>--window</c> when given, else the kept size, else the default.</summary>
    public static (int Width, int Height) OpeningSize(Cli.LaunchOptions o, WindowPlacement? kept) =>
        o.WindowSizeGiven || kept == null ? (o.WindowWidth, o.WindowHeight) : (kept.Width, kept.Height);
}
