/*
 * Turns folder paths into PlayerData that ReportBuilder can add up. Find resolves the given paths
 * to player folders, and Read then fills one PlayerData from the player info, two files of JSON
 * lines and a SQLite save. Absent files leave their part at its defaults. A malformed line is
 * counted in BadLines and skipped, while a save that SQLite rejects leaves whatever was not yet
 * read at its default, so one damaged item does not lose the rest of the player.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quillmoor.Desktop.Simulation;

namespace Quillmoor.Desktop.Report;

/// <summary>
/// Reads players' data folders for the report: the analytics outbox, the coin ledger and a few keys of the
/// save, read-only. A folder holding player folders (a simulation's output) stands for all of them.
/// </summary>
public static class PlayerFolder
{
    /// <summary>Longest outbox line read; longer ones are counted as bad and skipped.</summary>
    private const int MaxLine = 64 * 1024;

    /// <summary>The player folders under each of <paramref name="dirs"/>, each once, in a stable order.</summary>
    public static List<string> Find(IEnumerable<string> dirs)
    {
        // Keyed by full path, so a player folder named directly and also found through its parent
        // is kept once.
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var d in dirs)
        {
            string full = Path.GetFullPath(d);
            if (!Directory.Exists(full)) throw new DirectoryNotFoundException($"no folder '{d}'");
            if (IsPlayer(full)) found.Add(full);
            else
            {
                // The search goes one level down only, and a folder that is itself a player is not
                // searched for others.
                foreach (var sub in Directory.EnumerateDirectories(full))
                {
                    if (IsPlayer(sub)) found.Add(Path.GetFullPath(sub));
                }
            }
        }
        // Sorts by folder name first, so the order doesn't depend on where the parents lie; the
        // full path breaks ties between equal names.
        return [.. found.OrderBy(Path.GetFileName, StringComparer.Ordinal).ThenBy(p => p, StringComparer.Ordinal)];
    }

    /// <summary>
    /// Any one of the three files is enough, so a player with only a save still counts.
    /// </summary>
    private static bool IsPlayer(string dir) =>
        File.Exists(Path.Combine(dir, "analytics.jsonl")) || File.Exists(Path.Combine(dir, "ledger.jsonl")) || File.Exists(Path.Combine(dir, "prefs.db"));

    public static PlayerData Read(string dir)
    {
        var info = PlayerInfo.Read(dir);
        var data = new PlayerData { Dir = dir, Persona = info?.Persona ?? "player", Region = info?.Region ?? "" };
        ReadLines(Path.Combine(dir, "analytics.jsonl"), data, line => data.Outbox.Add(Outbox(line)));
        ReadLines(Path.Combine(dir, "ledger.jsonl"), data, line => data.Ledger.Add(Ledger(line)));
        ReadSave(Path.Combine(dir, "prefs.db"), data);
        return data;
    }

    private static void ReadLines(string path, PlayerData data, Action<JsonElement> add)
    {
        if (!File.Exists(path)) return;
        // The sharing flags let the file be read while another process still has it open for
        // writing or deletes it.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } line)
        {
            // Blank lines are skipped without counting as bad.
            if (line.Length == 0) continue;
            if (line.Length > MaxLine)
            {
                data.BadLines++;
                continue;
            }
            try
            {
                using var doc = JsonDocument.Parse(line, new JsonDocumentOptions { MaxDepth = 16 });
                // The callback must copy what it needs, because the document is disposed when this
                // block ends. It builds the whole record before adding it to the list, so a line
                // that throws leaves nothing half-added.
                add(doc.RootElement);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
            {
                data.BadLines++;
            }
        }
    }

    private static OutboxLine Outbox(JsonElement e)
    {
        var ps = new Dictionary<string, string>(StringComparer.Ordinal);
        if (e.TryGetProperty("params", out var p) && p.ValueKind == JsonValueKind.Object)
        {
            foreach (var prop in p.EnumerateObject())
            {
                // Values are flattened to text: numbers keep their raw JSON spelling, which
                // OutboxLine.Number parses later, true becomes "true" and nested values stay as
                // JSON. A repeated name keeps its last value.
                ps[prop.Name] = prop.Value.ValueKind switch
                {
                    JsonValueKind.String => prop.Value.GetString() ?? "",
                    JsonValueKind.Number => prop.Value.GetRawText(),
                    JsonValueKind.Null => "",
                    _ => prop.Value.GetRawText(),
                };
            }
        }
        return new OutboxLine(
            e.GetProperty("frame").GetInt32(),
            e.GetProperty("service").GetString() ?? "",
            e.GetProperty("call").GetString() ?? "",
            e.GetProperty("name").GetString() ?? "",
            e.TryGetProperty("text", out var t) ? t.GetString() : null,
            ps);
    }

    /// <summary>
    /// Only "reached" is optional. Its fallback of 0 has no effect on the highest level, because
    /// ReportBuilder starts that maximum at 1.
    /// </summary>
    private static LedgerLine Ledger(JsonElement e) => new(
        e.GetProperty("t").GetDouble(),
        e.GetProperty("level").GetInt32(),
        e.TryGetProperty("reached", out var r) ? r.GetInt32() : 0,
        e.GetProperty("delta").GetInt32(),
        e.GetProperty("balance").GetInt32(),
        e.GetProperty("source").GetString() ?? "");

    private static void ReadSave(string path, PlayerData data)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0) return;
        try
        {
            // Read-only mode keeps the report from creating or changing a save, and with pooling
            // off the file is released when the connection is disposed.
            using var conn = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            conn.Open();
            using var cmd = conn.CreateCommand();
            cmd.CommandText = "SELECT key, ival, sval FROM prefs WHERE key IN ('Money', 'Level', 'AdsSettings_Key')";
            using var rows = cmd.ExecuteReader();
            while (rows.Read())
            {
                switch (rows.GetString(0))
                {
                    case "Money": data.Money = rows.IsDBNull(1) ? null : (int)rows.GetInt64(1); break;
                    // The save counts levels from 0 and the report from 1, so a stored 4 becomes
                    // 5.
                    case "Level": data.Reached = rows.IsDBNull(1) ? null : (int)rows.GetInt64(1) + 1; break;
                    // When Delay finds no usable number, the default already in PlayerData stays.
                    case "AdsSettings_Key": if (!rows.IsDBNull(2)) data.InterstitialDelay = Delay(rows.GetString(2)) ?? data.InterstitialDelay; break;
                }
            }
        }
        catch (SqliteException)
        {
            // A save that cannot be read leaves its figures unknown; the outbox still counts.
        }
    }

    private static double? Delay(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("NextInterstitialDelay", out var d)
                && d.TryGetDouble(out var v) && double.IsFinite(v) ? v : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Gives at most four decimals and a point whatever the machine's culture: 12.50 becomes
    /// "12.5".
    /// </summary>
    internal static string Fmt(double v) => v.ToString("0.####", CultureInfo.InvariantCulture);
}
