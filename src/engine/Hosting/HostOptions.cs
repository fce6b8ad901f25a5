using System.Reflection;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Hosting;

/// <summary>What a run is started with: the phone's decisions made on the command line, and the parts to wire.</summary>
public sealed class HostOptions
{
    public int Seed { get; init; }
    public bool Headless { get; init; } = true;
    public bool DeveloperMode { get; init; }
    public bool HasAudioDevice { get; init; }
    public string DataDir { get; init; } = "";
    public IFrameSource? Frames { get; init; }
    public IPrefsStore? Store { get; init; }

    /// <summary>Device memory in megabytes (the machine's unless set).</summary>
    public int MemoryMb { get; init; }

    public int RefreshRate { get; init; } = 60;
    /// <summary>Network reachability at start; <see cref="HostInfo.Network"/> may change it while running.</summary>
    public NetworkReach Network { get; init; } = NetworkReach.Wifi;
    public string Language { get; init; } = "English";

    /// <summary>Where a headless run's calendar starts (the machine's clock at start unless set); it then moves with the run's clock.</summary>
    public DateTime? CalendarStart { get; init; }

    /// <summary>Further settings by name (consent region, ad fill, ...), for the parts that read them.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<Assembly> GameAssemblies { get; init; } = [];
    public Action<SceneSystem>? RegisterScenes { get; init; }
}
