using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Json;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>One run's state behind <see cref="RemoteConfigService"/>; the run's world holds it.</summary>
public sealed class RemoteConfigServiceState
{
    public RuntimeConfig appConfig = RuntimeConfig.Empty;
    public CancellationTokenSource? cancel;
    public Action<ConfigResponse>? FetchCompleted;
}
