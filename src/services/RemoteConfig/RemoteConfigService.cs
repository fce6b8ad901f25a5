using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Json;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.RemoteConfig;

/// <summary>
/// Desktop stand-in for the remote-configuration service. The configuration is one JSON object of keys,
/// read from the file or http(s) address in the setting "remote-config" (no setting: an empty
/// configuration). A fetch reads a file on the service's own thread; an address is fetched on the thread
/// pool, watched by the main thread against its deadline, so no frame waits on the network. Either way
/// <see cref="FetchCompleted"/> is raised on the service's thread, with Success, or Failed when the text
/// cannot be read in time or parsed (size and depth limits apply).
/// </summary>
public static class RemoteConfigService
{
    public const string Sdk = "Remote Config";

    private static RemoteConfigServiceState S => World.RunState<RemoteConfigServiceState>();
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
        bool online = AppShell.NetworkReachable;
        var pump = SdkPump.Current;
        cancel ??= new CancellationTokenSource();
        var token = cancel.Token;
        pump.OnStop(() => cancel?.Cancel());
        if (!online)
        {
            pump.Post(Sdk, () => Complete(() => throw new IOException("no network connection")));
            return;
        }
        if (ConfigSource.HttpAddress(where) is Uri http)
        {
            HttpFetch.Start(pump, http, token, text => pump.Post(Sdk, () => Complete(text)));
            return;
        }
        pump.Post(Sdk, () => Complete(() => where.Length == 0 ? "{}" : ConfigSource.Read(where, token)));
    }

    /// <summary>On the service's thread: parses what <paramref name="text"/> gives and raises the event.</summary>
    private static void Complete(Func<string> text)
    {
        ConfigResponse response;
        try
        {
            appConfig = RuntimeConfig.Parse(text(), JsonRecords.MaxDepth);
            response = new ConfigResponse(ConfigRequestStatus.Success);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or ArgumentException)
        {
            response = new ConfigResponse(ConfigRequestStatus.Failed, e.Message);
        }
        S.FetchCompleted?.Invoke(response);
    }
}
