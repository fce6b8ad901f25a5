using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>One run's state behind <see cref="GameAnalytics"/>; the run's world holds it.</summary>
public sealed class GameAnalyticsState
{
    public bool Initialized;
}
