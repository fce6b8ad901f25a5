using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Json;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>
/// Desktop stand-in for the remote-configuration service. The configuration is one JSON object of keys,
/// read from the file or http(s) address in the setting "remote-config" (no setting: an empty
/// configuration). A fetch reads it on the service's own thread and raises <see cref="FetchCompleted"/>
/// there, with Success, or Failed when it cannot be read or parsed (size and depth limits apply).
/// </summary>
public static class RemoteConfigService
{
    public const string Sdk = "Remote Config";

    private static RemoteConfigServiceState S => World.Current.State<RemoteConfigServiceState>();
    private static RuntimeConfig appConfig { get => S.appConfig; set => S.appConfig = value; }
    private static CancellationTokenSource? cancel { get => S.cancel; set => S.cancel = value; }

    public static event Action<ConfigResponse>? FetchCompleted { add => S.FetchCompleted += value; remove => S.FetchCompleted -= value; }

    /// <summary>The configuration of the last successful fetch.</summary>
    public static RuntimeConfig AppConfig => appConfig;

    public static int ListenerCount => S.FetchCompleted?.GetInvocationList().Length ?? 0;

    /// <summary>Fetches the configuration; user and app attributes are accepted and not used here. Main thread.</summary>
    public static void FetchConfigs(object userAttributes, object appAttributes)
    {
        string where = HostInfo.Current.Setting("remote-config");
        bool online = Engine.AppShell.NetworkReachable;
        var pump = SdkPump.Current;
        cancel ??= new CancellationTokenSource();
        var token = cancel.Token;
        pump.OnStop(() => cancel?.Cancel());
        pump.Post(Sdk, () =>
        {
            ConfigResponse response;
            try
            {
                if (!online) throw new IOException("no network connection");
                var config = where.Length == 0 ? RuntimeConfig.Empty : RuntimeConfig.Parse(ConfigSource.Read(where, token), JsonRecords.MaxDepth);
                appConfig = config;
                response = new ConfigResponse(ConfigRequestStatus.Success);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or ArgumentException)
            {
                response = new ConfigResponse(ConfigRequestStatus.Failed, e.Message);
            }
            S.FetchCompleted?.Invoke(response);
        });
    }
}
