using System.Reflection;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// Inside an assembly the folders (namespaces) use each other one way. The cycles that are still there are
/// listed below, one use between two folders a line; a use that closes a new cycle fails here, and a listed
/// one that is gone must leave the list. The engine has none left, and its folders keep a layered order.
/// </summary>
public class FolderCycleTests
{
    private static readonly Dictionary<string, string[]> Known = new()
    {
        ["Quillmoor.Engine"] = [],
        ["Quillmoor.Packages"] = [],
        ["Quillmoor.Services"] = [],
        ["Quillmoor.Game"] =
        [
            "Ads → Services", "Services → Ads",
            "Content → Content.Levels", "Content.Levels → Content",
            "Gameplay → Menus", "Gameplay → Presentation", "Menus → Gameplay", "Menus → Presentation", "Presentation → Gameplay",
        ],
    };

    /// <summary>
    /// The engine's folders in layers, lowest first (the README's layout shows them): a folder uses only
    /// folders of the layers below its own, never one beside it or above.
    /// </summary>
    private static readonly string[][] EngineLayers =
    [
        ["Engine", "Json"],
        ["Audio", "Input", "Physics", "Rendering", "Storage"],
        ["UI"],
        ["Hosting"],
        ["Automation"],
    ];

    public static TheoryData<string> Assemblies() => [.. Known.Keys];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void FoldersUseEachOtherOneWayButForTheListedCycles(string assembly)
    {
        var graph = new FolderGraph(Assembly.Load(assembly));
        string prefix = assembly == "Quillmoor.Game" ? "Quillmoor.Game." : "Quillmoor.Platform.";
        var inCycles = graph.CycleEdges().Select(e => $"{e.From[prefix.Length..]} → {e.To[prefix.Length..]}").ToHashSet();
        var known = Known[assembly].ToHashSet();
        var fresh = graph.CycleEdges().Where(e => !known.Contains($"{e.From[prefix.Length..]} → {e.To[prefix.Length..]}"))
            .Select(e => $"new cycle: {e.From} → {e.To} ({e.Example})");
        var gone = known.Where(k => !inCycles.Contains(k)).Select(k => $"no longer in a cycle, take it off the list: {k}");
        var problems = fresh.Concat(gone).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EngineFoldersUseOnlyTheLayersBelowThem()
    {
        const string prefix = "Quillmoor.Platform.";
        var graph = new FolderGraph(Assembly.Load("Quillmoor.Engine"));
        var layerOf = EngineLayers.SelectMany((folders, i) => folders.Select(f => (prefix + f, i))).ToDictionary();
        var problems = new List<string>();
        // Folders outside the engine's namespace are the compiler's own (its private details).
        foreach (var folder in graph.Folders.Where(f => f.StartsWith(prefix, StringComparison.Ordinal)).Order())
        {
            if (!layerOf.TryGetValue(folder, out int own))
            {
                problems.Add($"{folder} has no layer: give it one");
                continue;
            }
            foreach (var (to, example) in graph.Uses(folder).OrderBy(u => u.Key))
            {
                if (layerOf.TryGetValue(to, out int used) && used >= own) problems.Add($"{folder} uses {to}, which is not below it ({example})");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
