using System.Text.Json;

namespace Quillmoor.Desktop.Simulation;

/// <summary>What a simulated player's data folder says about who played it: index, persona and region.</summary>
public sealed record PlayerInfo(int Index, string Persona, string Region)
{
    public const string FileName = "player.json";

    public static string Write(int index, string persona, string region) =>
        JsonSerializer.Serialize(new { index, persona, region });

    /// <summary>The info in <paramref name="dataDir"/>, or null for a folder no simulation wrote (a real player's).</summary>
    public static PlayerInfo? Read(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var r = doc.RootElement;
            return new PlayerInfo(r.GetProperty("index").GetInt32(), r.GetProperty("persona").GetString() ?? "", r.GetProperty("region").GetString() ?? "");
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
