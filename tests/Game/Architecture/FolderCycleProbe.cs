/*
 * Collects the folder cycles of four assemblies into one text file, each led by its assembly's
 * name, and asserts nothing; the target directory must already exist.
 */
using Quillmoor.Platform.Engine;
namespace Quillmoor.Game.Tests.Architecture;
public class FolderCycleProbe
{
    [Fact]
    public void Print()
    {
        var names = new[] { "Quillmoor.Engine", "Quillmoor.Packages", "Quillmoor.Services", "Quillmoor.Game" };
        var lines = new List<string>();
        foreach (var n in names)
        {
            var g = new FolderGraph(System.Reflection.Assembly.Load(n));
            foreach (var c in g.Cycles()) lines.Add(n + ": " + c);
        }
        File.WriteAllLines("/tmp/i19/cycles.txt", lines);
    }
}
