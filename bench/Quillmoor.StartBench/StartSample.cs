namespace Quillmoor.StartBench;

/// <summary>The starts of one case (window or headless, first or returning launch) and their summary.</summary>
internal sealed class StartSample
{
    private readonly List<double> spawned = [];
    private readonly List<double> reported = [];

    private StartSample(bool headless, bool returning, bool bare = false)
    {
        Headless = headless;
        Returning = returning;
        Bare = bare;
    }

    public bool Headless { get; }

    public bool Returning { get; }

    public bool Bare { get; }

    /// <summary>The bare Raylib-cs window: one warm-up run, then <paramref name="runs"/> measured ones.</summary>
    public static StartSample? MeasureBare(int runs)
    {
        var sample = new StartSample(false, false, bare: true);
        for (int i = -1; i < runs; i++)
        {
            if (GameProcess.StartBare(out string? error) is not var (s, g))
            {
                Console.Error.WriteLine($"startbench: bare window: {error}");
                return null;
            }
            if (i < 0) continue;
            sample.spawned.Add(s);
            sample.reported.Add(g);
        }
        return sample;
    }

    /// <summary>One run to warm the disk cache, then <paramref name="runs"/> measured ones; null after a failed run.</summary>
    public static StartSample? Measure(string dll, int runs, bool headless, bool returning)
    {
        var sample = new StartSample(headless, returning);
        string root = Path.Combine(Path.GetTempPath(), "quillmoor-startbench-" + Environment.ProcessId);
        string shared = Path.Combine(root, "returning");
        try
        {
            for (int i = -1; i < runs; i++)
            {
                string dir = returning ? shared : Path.Combine(root, "first-" + i);
                var r = GameProcess.Start(dll, dir, headless, out string? error);
                if (r is not var (s, g))
                {
                    Console.Error.WriteLine($"startbench: {error}");
                    return null;
                }
                if (i < 0) continue;
                sample.spawned.Add(s);
                sample.reported.Add(g);
            }
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
        return sample;
    }

    public string Describe()
    {
        string what = Bare ? "bare Raylib-cs window" : $"{(Headless ? "headless" : "window  ")} {(Returning ? "returning" : "first    ")}";
        string goal = Headless || Bare ? "" : "  (goal <= 1000 ms)";
        return $"{what}  spawn to first {(Bare ? "" : "splash ")}frame: median {Median(spawned):0} ms, max {spawned.Max():0} ms; " +
            $"by the game's own clock median {Median(reported):0} ms{goal}";
    }

    private static double Median(List<double> xs)
    {
        var s = xs.Order().ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
