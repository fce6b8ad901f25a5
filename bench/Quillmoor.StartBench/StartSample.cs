namespace Quillmoor.StartBench;

/// <summary>The measured starts of one case and their summary.</summary>
internal sealed class StartSample
{
    private readonly List<double> spawned = [];
    private readonly List<double> reported = [];

    public void Add(double spawnedMs, double reportedMs)
    {
        spawned.Add(spawnedMs);
        reported.Add(reportedMs);
    }

    public double Median => MedianOf(spawned);

    public double Min => spawned.Min();

    /// <summary>One line: spawn to first frame, min and median, the game's own figure, and the ratios to <paramref name="bare"/> when given.</summary>
    public string Describe(string name, StartSample? bare)
    {
        string ratio = bare == null ? "" : $"; against the bare window: median {Median / bare.Median:0.00}x, min {Min / bare.Min:0.00}x (goal <= 1.2x, under 1000 ms)";
        return $"{name,-26} spawn to first frame: min {Min,5:0} ms, median {Median,5:0} ms, max {spawned.Max(),5:0} ms; " +
            $"by its own clock median {MedianOf(reported):0} ms{ratio}";
    }

    private static double MedianOf(List<double> xs)
    {
        var s = xs.Order().ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
