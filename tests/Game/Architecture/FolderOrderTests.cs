using System.Reflection;
using Quillmoor.Game.Tests.Architecture.OrderFixture.Bottom;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// The engine's and the game's folders keep the orders the README draws: each uses only the folders on lines
/// below its own.
/// </summary>
public class FolderOrderTests
{
    [Theory]
    [InlineData("Quillmoor.Engine", "Quillmoor.Platform.", "Inside the engine the folders")]
    [InlineData("Quillmoor.Game", "Quillmoor.Game.", "Inside the game the folders")]
    public void EveryFolderIsInItsOrderAndUsesOnlyTheFoldersBelowIt(string assembly, string prefix, string heading)
    {
        var order = FolderOrder.FromReadme(heading);
        var built = Assembly.Load(assembly);
        var placed = order.SelectMany(t => t).ToHashSet();
        var folders = built.GetTypes().Select(t => t.Namespace).OfType<string>()
            .Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Select(n => n[prefix.Length..]).ToHashSet();
        Assert.Empty(folders.Except(placed).Order());
        Assert.Empty(placed.Except(folders).Order());
        var breaches = FolderOrder.Breaches(new FolderGraph(built), order, prefix);
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    /// <param name="order">the fixture's lines, bottom first, split by " / "; folders on one line by " · "</param>
    [Theory]
    [InlineData("Bottom / Top", "Bottom uses Top, which is not below it: Ground uses Roof")]
    [InlineData("Bottom · Top", "Bottom uses Top, which is not below it: Ground uses Roof")]
    [InlineData("Top", "Bottom is in no line of the order")]
    [InlineData("Top / Bottom", "")]
    public void AUseOfAFolderAboveOrBesideFailsNamingTheTwoTypes(string order, string breach)
    {
        var tiers = order.Split(" / ").Select(line => line.Split(" · ")).ToList();
        var graph = new FolderGraph(typeof(Ground).Assembly);
        var found = FolderOrder.Breaches(graph, tiers, "Quillmoor.Game.Tests.Architecture.OrderFixture.");
        Assert.Equal(breach.Length == 0 ? [] : [breach], found);
    }
}
