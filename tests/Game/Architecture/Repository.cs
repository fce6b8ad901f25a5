namespace Quillmoor.Game.Tests.Architecture;

/// <summary>The repository these tests were built from: the folder holding Quillmoor.sln.</summary>
internal static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Quillmoor.sln"))) return d.FullName;
        }
        throw new DirectoryNotFoundException("no Quillmoor.sln above " + AppContext.BaseDirectory);
    }
}
