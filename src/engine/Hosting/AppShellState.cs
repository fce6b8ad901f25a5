namespace Quillmoor.Platform.Hosting;

/// <summary>One run's application facts, behind <see cref="AppShell"/>.</summary>
public sealed class AppShellState
{
    public string Identifier = "com.quillmoor.truckdriver";
    public List<string> OpenedUrls = [];
    public Func<string, Task<bool>>? Browser;
}
