using System.Text.Encodings.Web;
using System.Text.Json;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>One run's state behind <see cref="AppMetrica"/>; the run's world holds it.</summary>
public sealed class AppMetricaState
{
    public JsonSerializerOptions? mapOptions;
}
