using System.Reflection;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// Inside an assembly the folders (namespaces) use each other one way. The cycles that are still there are
/// listed below, one use between two folders a line; a use that closes a new cycle fails here, and a listed
/// one that is gone must leave the list. None are left; the engine's and the game's folders also keep the orders
/// the README draws (<see cref="FolderOrderTests"/>).
/// </summary>
public class FolderCycleTests
{
    private static readonly Dictionary<string, string[]> Known = new()
    {
        ["Quillmoor.Engine"] = [],
        ["Quillmoor.Packages"] = [],
        ["Quillmoor.Services"] = [],
        ["Quillmoor.Game"] = [],
    };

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
}
