/*
 * Plan lists the cases for the builds given, and Run starts them one at a time, stopping at the
 * first failure. The cases keep their data under one temp folder named by process id, which Run
 * deletes however it ends. Figures are printed only after all rounds succeed.
 */
namespace Quillmoor.StartBench;

/// <summary>
/// Every case started once per round, the order turning by one each round; one warm-up round first (the disk
/// cache, a returning launch's save). Prints each case's min and median and its ratio to the bare window.
/// </summary>
internal sealed class StartRounds
{
    private readonly List<(StartCase Case, int Build)> cases = [];
    private readonly string root = Path.Combine(Path.GetTempPath(), "quillmoor-startbench-" + Environment.ProcessId);

    public static StartRounds Plan(IReadOnlyList<string> builds, bool display)
    {
        var rounds = new StartRounds();
        // A lone build is numbered 0, which StartCase.Name leaves out of the label; several count
        // from 1.
        int number = builds.Count > 1 ? 1 : 0;
        foreach (var dll in builds)
        {
            string dir = Path.Combine(rounds.root, "build-" + number);
            foreach (bool headless in display ? new[] { false, true } : new[] { true })
            {
                foreach (bool returning in new[] { false, true })
                    rounds.cases.Add((new StartCase(dll, headless, returning, Path.Combine(dir, headless ? "headless" : "window")), number));
            }
            number++;
        }
        if (display) rounds.cases.Add((new StartCase(null, false, false, rounds.root), 0));
        return rounds;
    }

    public bool Run(int runs)
    {
        try
        {
            for (int round = -1; round < runs; round++)
            {
                for (int i = 0; i < cases.Count; i++)
                {
                    // Max gives the warm-up round (-1) offset 0, since a negative index would
                    // throw. With 5 cases, round 2 runs 2, 3, 4, 0, 1.
                    var (c, build) = cases[(i + Math.Max(round, 0)) % cases.Count];
                    if (c.RunOnce(measured: round >= 0, out string? error)) continue;
                    Console.Error.WriteLine($"startbench: {c.Name(build)}: {error}");
                    return false;
                }
            }
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
        // Without a display there is no bare case: Find returns a default tuple, whose null Case
        // makes this null.
        var bare = cases.Find(c => c.Case.Bare).Case?.Sample;
        foreach (var (c, build) in cases) Console.WriteLine(c.Sample.Describe(c.Name(build), c.Bare || c.Headless ? null : bare));
        Console.WriteLine($"load after the runs {LoadAverage.Read()}");
        return true;
    }
}
