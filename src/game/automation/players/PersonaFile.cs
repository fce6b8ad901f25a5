using System.Text.Json;

namespace Quillmoor.Game.Automation.Players;

/// <summary>Reads the personas of a simulation from JSON: the shipped defaults, or a designer's file.</summary>
public static class PersonaFile
{
    /// <summary>Largest personas file read, bytes.</summary>
    public const int MaxBytes = 256 * 1024;

    private static JsonSerializerOptions Options => new()
    {
        PropertyNameCaseInsensitive = true,
        MaxDepth = 8,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The personas shipped with the game.</summary>
    public static IReadOnlyList<Persona> Defaults()
    {
        using var stream = typeof(PersonaFile).Assembly.GetManifestResourceStream("Quillmoor.Content.personas.json")
            ?? throw new InvalidDataException("the shipped personas are missing");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd(), "the shipped personas");
    }

    /// <summary>The personas in <paramref name="path"/>; a bad file is an <see cref="InvalidDataException"/> naming what is wrong.</summary>
    public static IReadOnlyList<Persona> Load(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists) throw new InvalidDataException($"personas file '{path}' does not exist");
        if (info.Length > MaxBytes) throw new InvalidDataException($"personas file '{path}' is larger than {MaxBytes / 1024} KB");
        return Parse(File.ReadAllText(path), $"personas file '{path}'");
    }

    public static IReadOnlyList<Persona> Parse(string json, string what)
    {
        List<Persona>? list;
        try
        {
            list = JsonSerializer.Deserialize<List<Persona>>(json, Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{what} is not a JSON list of personas: {e.Message}");
        }
        if (list == null || list.Count == 0) throw new InvalidDataException($"{what} holds no persona");
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i]?.Problem is string problem) throw new InvalidDataException($"{what}, persona {i + 1} ('{list[i]?.Name}'): {problem}");
        }
        return list;
    }

    /// <summary>The persona of player <paramref name="index"/> of the population seeded <paramref name="seed"/>, drawn by weight.</summary>
    public static Persona Pick(IReadOnlyList<Persona> personas, int seed, int index)
    {
        double total = personas.Sum(p => p.Weight);
        double roll = PlayerSeed.Random(seed, index, 0).NextDouble() * total;
        foreach (var p in personas)
        {
            roll -= p.Weight;
            if (roll < 0) return p;
        }
        return personas[^1];
    }
}
