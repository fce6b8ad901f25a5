using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>One run's state behind <see cref="AnalyticsOutbox"/>; the run's world holds it.</summary>
public sealed class AnalyticsOutboxState
{
    public RecordLog<AnalyticsEntry> log = new(AnalyticsOutbox.Keep);
}
