using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quillmoor.Bench;

/// <summary>
/// What one more unit costs: the mean of a case less the mean of the same benchmark with the parameter at 0,
/// divided by the parameter (how many bodies, how many cars). Flat across the rows when the cost grows linearly.
/// </summary>
public sealed class PerUnitColumn(string parameter, string unit) : IColumn
{
    public string Id => nameof(PerUnitColumn) + parameter;
    public string ColumnName => "per " + unit;
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Time;
    public string Legend => $"(mean - mean with {parameter} 0) / {parameter}: the cost of one {unit}";

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        int n = (int)benchmarkCase.Parameters[parameter];
        if (n <= 0 || summary[benchmarkCase]?.ResultStatistics is not { } stats) return "-";
        var zero = summary.BenchmarksCases.FirstOrDefault(c => c.Descriptor == benchmarkCase.Descriptor
            && (int)c.Parameters[parameter] == 0);
        if (zero == null || summary[zero]?.ResultStatistics is not { } baseline) return "-";
        double ns = (stats.Mean - baseline.Mean) / n;
        return ns >= 1000 ? $"{ns / 1000:0.00} µs" : $"{ns:0} ns";
    }
}
