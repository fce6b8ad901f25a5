using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>One run's state behind <see cref="FirebaseAnalytics"/>; the run's world holds it.</summary>
public sealed class FirebaseAnalyticsState
{
    public bool CollectionEnabled;
}
