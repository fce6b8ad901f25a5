/*
 * Checks the layering from two sources: the project files under src/, read as XML, and the
 * references recorded in the built assemblies. The first test walks Allowed and gathers the
 * offending references into one list, so a failure shows them together. The second loads an
 * assembly by name and compares its references with a space-separated list, so a change to the
 * layers has to be made in both the table and the inline data.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Quillmoor.Game.Tests.Architecture;

/// <summary>
/// The assemblies form the layers the README draws: desktop → game → services, packages → engine, and only the
/// program references Raylib-cs. An assembly that references one above it, or beside it, fails here.
/// </summary>
public class LayerTests
{
    /// <summary>Each project under src/ and the projects it may reference directly.</summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["engine/Quillmoor.Engine.csproj"] = [],
        ["packages/Quillmoor.Packages.csproj"] = ["engine"],
        ["services/Quillmoor.Services.csproj"] = ["engine"],
        ["game/Quillmoor.Game.csproj"] = ["engine", "packages", "services"],
        ["desktop/Quillmoor.Desktop.csproj"] = ["game"],
    };

    private static IEnumerable<XElement> Items(string project, string kind) =>
        XDocument.Load(Path.Combine(Repository.Root, "src", project)).Descendants(kind);

    [Fact]
    public void EveryProjectUnderSrcIsALayerAndReferencesOnlyLayersBelowIt()
    {
        var projects = Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.csproj", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(Path.Combine(Repository.Root, "src"), p).Replace('\\', '/'))
            .Order();
        // Equal both ways: a project without an entry fails, and so does an entry whose project is
        // gone. Both sides are sorted because the file system promises no order.
        Assert.Equal(Allowed.Keys.Order(), projects);
        var wrong = new List<string>();
        foreach (var (project, below) in Allowed)
        {
            foreach (var r in Items(project, "ProjectReference"))
            {
                // The folder, second from the end, names the layer:
                // "../engine/Quillmoor.Engine.csproj" gives "engine", the form the table uses.
                string target = r.Attribute("Include")!.Value.Replace('\\', '/').Split('/')[^2];
                if (!below.Contains(target)) wrong.Add($"{project} references {target}");
            }
            foreach (var p in Items(project, "PackageReference"))
            {
                if (p.Attribute("Include")!.Value == "Raylib-cs" && !project.StartsWith("desktop/")) wrong.Add($"{project} references Raylib-cs");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("Quillmoor.Engine", "")]
    [InlineData("Quillmoor.Packages", "Quillmoor.Engine")]
    [InlineData("Quillmoor.Services", "Quillmoor.Engine")]
    [InlineData("Quillmoor.Game", "Quillmoor.Engine Quillmoor.Packages Quillmoor.Services")]
    public void TheBuiltAssembliesReferenceOnlyTheLayersBelow(string assembly, string below)
    {
        // The C# compiler records only references the code uses, so an allowed layer may be
        // absent. Raylib names pass the filter but stand in no row, so one found here fails.
        var references = Assembly.Load(assembly).GetReferencedAssemblies().Select(a => a.Name!)
            .Where(n => n.StartsWith("Quillmoor.", StringComparison.Ordinal) || n.StartsWith("Raylib", StringComparison.Ordinal));
        var allowed = below.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Empty(references.Except(allowed));
    }
}
