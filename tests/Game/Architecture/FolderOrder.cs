namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// The order in which an assembly's folders sit on each other, as the README's layout section draws it (top line
/// first; folders on one line side by side), and the uses of a folder graph that break it.
/// </summary>
internal static class FolderOrder
{
    /// <summary>
    /// The order drawn after the README's paragraph that starts with <paramref name="heading"/>, bottom line
    /// first; each line's folders without the namespace prefix.
    /// </summary>
    public static List<string[]> FromReadme(string heading)
    {
        var lines = File.ReadAllLines(Path.Combine(Repository.Root, "README.md"));
        int at = Array.FindIndex(lines, l => l.StartsWith(heading, StringComparison.Ordinal));
        if (at < 0) throw new InvalidDataException($"README.md has no paragraph starting '{heading}'");
        int open = Array.FindIndex(lines, at, l => l.StartsWith("```", StringComparison.Ordinal));
        int close = Array.FindIndex(lines, open + 1, l => l.StartsWith("```", StringComparison.Ordinal));
        var tiers = new List<string[]>();
        for (int i = close - 1; i > open; i--)
        {
            string names = lines[i].Split("  ", 2)[0].Trim();
            if (names.Length > 0) tiers.Add(names.Split(" · ").Select(n => n.Trim()).ToArray());
        }
        return tiers;
    }

    /// <summary>
    /// Every use from one folder of <paramref name="prefix"/> to another that does not lie on a lower line of
    /// <paramref name="tiers"/> (bottom first), naming the two types; and every such folder that is on no line.
    /// </summary>
    public static List<string> Breaches(FolderGraph graph, IReadOnlyList<string[]> tiers, string prefix)
    {
        var tierOf = new Dictionary<string, int>();
        for (int i = 0; i < tiers.Count; i++)
        {
            foreach (var f in tiers[i]) tierOf[prefix + f] = i;
        }
        var found = new List<string>();
        foreach (var from in graph.Folders.Where(f => f.StartsWith(prefix, StringComparison.Ordinal)).Order())
        {
            if (!tierOf.TryGetValue(from, out int own))
            {
                found.Add($"{from[prefix.Length..]} is in no line of the order");
                continue;
            }
            foreach (var (to, example) in graph.Uses(from).OrderBy(u => u.Key))
            {
                if (!to.StartsWith(prefix, StringComparison.Ordinal)) continue;
                if (tierOf.TryGetValue(to, out int below) && below < own) continue;
                found.Add($"{from[prefix.Length..]} uses {to[prefix.Length..]}, which is not below it: {example}");
            }
        }
        return found;
    }
}
