/*
 * Takes the landscape's JSON text to a checked Landscape and holds the tables and small helpers
 * the checks use. Read deserialises into LandscapeFile, then hands it to a new Checker, which
 * calls back here for colours, kinds and number text. Malformed JSON and broken rules both surface
 * as ContentException, so a caller has one kind of content fault to handle.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>Reads the landscape file and checks every entry; the first fault throws, naming the file, the entry and the fault.</summary>
[ProcessWide]
internal static class LandscapeRules
{
    /// <summary>The places the game's levels are built around; the landscape must have each of them.</summary>
    public static readonly string[] RequiredPlaces =
    [
        "Depot", "CargoYard", "ContainerYard", "TimberYard", "FuelStation", "FuelStationNorth", "Harbour",
        "RepairShop", "Farm", "Quarry", "Refinery", "Town",
    ];

    /// <summary>Prop kinds the builder knows, and whether each is solid unless the entry says otherwise.</summary>
    public static readonly Dictionary<string, bool> PropKinds = new()
    {
        ["building"] = true, ["house"] = true, ["shed"] = true, ["tank"] = true, ["silo"] = true,
        ["container"] = true, ["crate"] = true, ["logs"] = true, ["pile"] = true, ["canopy"] = false,
        ["pump"] = true, ["crane"] = true, ["wall"] = true, ["fence"] = false, ["field"] = false,
        ["pad"] = false, ["tree"] = false, ["lamp"] = false,
    };

    public static readonly HashSet<string> WaterKinds = ["lake", "river", "sea"];

    /// <summary>
    /// Unknown keys are refused, so a misspelt key is reported rather than silently leaving a
    /// default in place. Comments and trailing commas are allowed for hand editing.
    /// </summary>
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        MaxDepth = 16,
        TypeInfoResolver = LandscapeJson.Default,
    };

    public static Landscape Read(string json, string file, IReadOnlyList<string> requiredPlaces)
    {
        LandscapeFile? f;
        try
        {
            f = JsonSerializer.Deserialize<LandscapeFile>(json, options);
        }
        catch (JsonException e)
        {
            // Strips the root marker from the JSON path, so "$.ground.size" is reported as
            // "ground.size", the same form the checker uses.
            throw new ContentException(file, string.IsNullOrEmpty(e.Path) ? "(file)" : e.Path.TrimStart('$', '.'), FirstSentence(e.Message));
        }
        // The JSON literal null deserialises without an exception and gives null.
        if (f == null) throw new ContentException(file, "(file)", "is empty");
        return new Checker(file, requiredPlaces).Check(f);
    }

    /// <summary>
    /// Cuts the path and position that the serialiser appends to its message, since the entry is
    /// named separately, and puts the rest on one line without a final full stop.
    /// </summary>
    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        string s = cut > 0 ? message[..cut] : message;
        return s.Replace('\n', ' ').Replace('\r', ' ').TrimEnd('.', ' ');
    }

    /// <summary>
    /// At most two decimals, with a point in every culture: 2.50 gives "2.5".
    /// </summary>
    internal static string Num(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Colours.Hex decides what counts as a colour; its FormatException means no, and other
    /// exceptions pass through.
    /// </summary>
    internal static bool IsColour(string? hex)
    {
        if (hex == null) return false;
        try
        {
            Colours.Hex(hex);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
