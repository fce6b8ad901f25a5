/*
 * Turns two embedded JSON files into checked record lists and keeps them in static fields. Reading
 * either property runs LoadAll, which handles both files under one lock, so asking for the trucks
 * can also fail on a fault in the levels. The two public parse methods do the same parsing and
 * checking on text passed in, without touching the kept lists. JSON errors are reworded as content
 * faults that name the file and entry.
 */
using System.Reflection;
using System.Text.Json;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// The levels and the trucks, read from the data files built into the game and checked once per process.
/// The records are shared: treat them as read-only.
/// </summary>
[ProcessWide]
public static class LevelContent
{
    public const string LevelsFile = "levels.json";
    public const string TrucksFile = "trucks.json";

    private static readonly Lock gate = new();
    private static List<LevelRecord>? levels;
    private static List<TruckRecord>? trucks;

    /// <summary>
    /// Refusing unmapped members makes a misspelt field name a fault instead of silently leaving
    /// that field at its default.
    /// </summary>
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        MaxDepth = 16,
        TypeInfoResolver = LevelJson.Default,
    };

    public static IReadOnlyList<LevelRecord> Levels
    {
        get
        {
            LoadAll();
            return levels!;
        }
    }

    public static IReadOnlyList<TruckRecord> Trucks
    {
        get
        {
            LoadAll();
            return trucks!;
        }
    }

    /// <summary>Reads and checks both files; a fault throws a <see cref="ContentException"/>.</summary>
    public static void LoadAll()
    {
        lock (gate)
        {
            if (levels != null && trucks != null) return;
            var l = ParseLevels(ReadBuiltIn(LevelsFile));
            var t = ParseTrucks(ReadBuiltIn(TrucksFile));
            // Assigned only after both files pass, so a fault leaves both fields null and the next
            // call tries again.
            levels = l;
            trucks = t;
        }
    }

    public static List<LevelRecord> ParseLevels(string json, string file = LevelsFile)
    {
        var list = Parse<List<LevelRecord>>(json, file);
        LevelRules.Check(list, file);
        return list;
    }

    public static List<TruckRecord> ParseTrucks(string json, string file = TrucksFile)
    {
        var list = Parse<List<TruckRecord>>(json, file);
        TruckRules.Check(list, file);
        return list;
    }

    private static T Parse<T>(string json, string file) where T : class
    {
        try
        {
            // Deserialize returns null for the JSON literal null; blank text throws JsonException
            // and takes the catch below.
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new ContentException(file, "(file)", "is empty");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, Entry(e.Path), FirstSentence(e.Message));
        }
    }

    /// <summary>"$[3].propIndex" reads as "entry 3 (propIndex)".</summary>
    private static string Entry(string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$") return "(file)";
        // Only the first pair of brackets is the entry: "$[3].spots[1].at" becomes "entry 3
        // (spots[1].at)". A path without brackets is returned unchanged.
        int open = path.IndexOf('['), close = path.IndexOf(']');
        if (open < 0 || close < open) return path;
        string index = path[(open + 1)..close];
        string rest = path[(close + 1)..].TrimStart('.');
        return rest.Length == 0 ? "entry " + index : $"entry {index} ({rest})";
    }

    private static string FirstSentence(string message)
    {
        // The serializer appends the path and position to its message; they are cut off because
        // Entry already reports the path.
        int cut = message.IndexOf(". Path:", StringComparison.Ordinal);
        string s = cut > 0 ? message[..cut] : message;
        return s.Replace('\n', ' ').Replace('\r', ' ');
    }

    private static string ReadBuiltIn(string file)
    {
        var asm = Assembly.GetExecutingAssembly();
        // The name must match the embedded resource's name exactly, or the stream is null and the
        // load fails here.
        using var stream = asm.GetManifestResourceStream("Quillmoor.Content." + file)
            ?? throw new ContentException(file, "(file)", "is not built into the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
