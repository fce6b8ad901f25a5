using System.Globalization;
using System.Text;

namespace Quillmoor.Game.Automation;

/// <summary>What a soak run did and found: events, scenes reached, exceptions, memory, and the first failure.</summary>
public sealed class SoakReport
{
    public int Seed { get; init; }

    public int EventsPlanned { get; init; }

    public int EventsRun { get; set; }

    /// <summary>Scene names in the order they were first reached.</summary>
    public List<string> ScenesReached { get; } = [];

    public int LevelsEntered { get; set; }

    public int Launches { get; set; } = 1;

    public int Exceptions { get; set; }

    public double GameSeconds { get; set; }

    public long MemoryStart { get; set; }

    public long MemoryEnd { get; set; }

    public long MemoryPeak { get; set; }

    /// <summary>Why the run failed (null when it did not), and the event it failed at (counted from 1).</summary>
    public string? Failure { get; set; }

    public int FailedAt { get; set; }

    public bool Passed => Failure == null;

    public string Summary()
    {
        var inv = CultureInfo.InvariantCulture;
        var b = new StringBuilder();
        b.Append(inv, $"soak seed {Seed}: {EventsRun} of {EventsPlanned} events, {GameSeconds:0} s of game time, {Launches} launch(es)\n");
        b.Append(inv, $"scenes reached: {string.Join(", ", ScenesReached)}; levels entered: {LevelsEntered}\n");
        b.Append(inv, $"exceptions: {Exceptions}\n");
        b.Append(inv, $"memory: {Mb(MemoryStart)} MB at start, {Mb(MemoryEnd)} MB at the end, {Mb(MemoryPeak)} MB at most\n");
        b.Append(Passed
            ? "soak passed"
            : string.Create(inv, $"soak failed at event {FailedAt}: {Failure}\nreplay: quillmoor --soak {Seed} --events {FailedAt}"));
        return b.ToString();
    }

    private static string Mb(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("0.0", CultureInfo.InvariantCulture);
}
