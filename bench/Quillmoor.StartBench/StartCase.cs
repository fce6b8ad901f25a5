namespace Quillmoor.StartBench;

/// <summary>
/// One kind of start: a game build in the window or headless, as a first or a returning launch, or the bare
/// Raylib-cs window; each <see cref="RunOnce"/> is one new process.
/// </summary>
internal sealed class StartCase(string? dll, bool headless, bool returning, string root)
{
    private int started;

    public string? Dll { get; } = dll;

    public bool Headless { get; } = headless;

    public bool Returning { get; } = returning;

    public bool Bare => Dll == null;

    public StartSample Sample { get; } = new();

    public string Name(int build) => Bare ? "bare Raylib-cs window" :
        $"{(build > 0 ? $"build {build} " : "")}{(Headless ? "headless" : "window")} {(Returning ? "returning" : "first")}";

    /// <summary>Starts one process and, unless <paramref name="measured"/> is false (a warm-up), keeps its figures.</summary>
    public bool RunOnce(bool measured, out string? error)
    {
        (double Spawned, double Reported)? r;
        if (Bare) r = GameProcess.StartBare(out error);
        else
        {
            string dir = Returning ? Path.Combine(root, "returning") : Path.Combine(root, "first-" + started);
            started++;
            r = GameProcess.Start(Dll!, dir, Headless, out error);
            if (!Returning && Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
        if (r is not var (s, g)) return false;
        if (measured) Sample.Add(s, g);
        return true;
    }
}
