using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quillmoor.Bench.Gameplay;

/// <summary>
/// How many times faster than real time a whole level ran: the level's game seconds over the mean wall time.
/// The game seconds are found by one drive here, in the host process (the drive is deterministic: one seed).
/// </summary>
public sealed class RealTimeColumn : IColumn
{
    private readonly Dictionary<int, double> seconds = [];

    public string Id => nameof(RealTimeColumn);
    public string ColumnName => "x real time";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "game seconds of the level divided by the mean wall time (goal at least 200)";

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var report = summary[benchmarkCase];
        if (report?.ResultStatistics is not { } stats) return "-";
        int level = (int)benchmarkCase.Parameters["Level"];
        if (!seconds.TryGetValue(level, out double s)) seconds[level] = s = WholeLevelBenchmarks.DriveOnce(level);
        double wall = stats.Mean / 1e9;
        return $"{s / wall:0} ({s:0} s)";
    }
}
