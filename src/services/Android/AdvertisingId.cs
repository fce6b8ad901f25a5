using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Android;

/// <summary>
/// The device's advertising identifier on the desktop: a random identifier made once per install and kept
/// in <see cref="FileName"/> in the data folder (in memory only when there is none, or it cannot be written).
/// </summary>
internal static class AdvertisingId
{
    public const string FileName = "advertising-id";

    private static AdvertisingIdState S => World.RunState<AdvertisingIdState>();
    private static Lock gate { get => S.gate; set => S.gate = value; }
    private static string? id { get => S.id; set => S.id = value; }

    public static string Get(string dataDir)
    {
        lock (gate)
        {
            return id ??= string.IsNullOrEmpty(dataDir) ? NewId() : LoadOrCreate(Path.Combine(dataDir, FileName));
        }
    }

    private static string NewId() => Guid.NewGuid().ToString("D");

    private static string LoadOrCreate(string path)
    {
        try
        {
            if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path).Trim(), "D", out var stored)) return stored.ToString("D");
        }
        catch (IOException)
        {
            // Unreadable: a new identifier replaces it.
        }
        string fresh = NewId();
        try
        {
            string temp = path + ".tmp";
            File.WriteAllText(temp, fresh);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept for this run only.
        }
        return fresh;
    }
}
