using System.Reflection;

namespace Quillmoor.Game.Content;

/// <summary>
/// The one landscape every level is driven in: ground, road network (grouped into road patches that levels
/// switch on and off), named places, water and scattered scenery. Read from <see cref="FileName"/>, built into
/// the game, and checked when it loads; a fault throws a <see cref="ContentException"/> naming the entry.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
public sealed record Landscape(
    LandscapeGround Ground,
    RoadNetwork Roads,
    IReadOnlyList<string> RoadPatches,
    IReadOnlyDictionary<string, Place> Places,
    IReadOnlyList<string> PlaceNames,
    IReadOnlyList<WaterBody> Water,
    Decoration Decoration)
{
    public const string FileName = "landscape.json";

    private static Landscape? loaded;

    private static readonly Lock gate = new();

    /// <summary>The built-in landscape, read and checked once per process (it never changes); treat it as read-only.</summary>
    public static Landscape Load()
    {
        lock (gate) return loaded ??= Parse(ReadBuiltIn(), FileName);
    }

    /// <summary>
    /// Reads and checks landscape text; <paramref name="file"/> names it in faults. The places the game needs
    /// must all be there, or those of <paramref name="requiredPlaces"/> when given.
    /// </summary>
    public static Landscape Parse(string json, string file = FileName, IReadOnlyList<string>? requiredPlaces = null) =>
        LandscapeRules.Read(json, file, requiredPlaces ?? LandscapeRules.RequiredPlaces);

    /// <summary>The place with this name; a name the landscape lacks throws, naming it.</summary>
    public Place Place(string name) =>
        Places.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"{FileName} has no place '{name}'");

    /// <summary>Whether a world point (x, z) is over water (and not on a bridge: see <see cref="LandscapeWorld.GroundHeight"/>).</summary>
    public WaterBody? WaterAt(float x, float z)
    {
        foreach (var w in Water)
        {
            if (w.Contains(x, z)) return w;
        }
        return null;
    }

    private static string ReadBuiltIn()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Quillmoor.Content." + FileName)
            ?? throw new ContentException(FileName, "(file)", "is not built into the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
