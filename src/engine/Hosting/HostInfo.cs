using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Hosting;

/// <summary>Facts about the device and the run that game code may ask for.</summary>
public sealed class HostInfo(HostOptions options)
{
    /// <summary>Before any world (the start-up checks) the facts of a default run.</summary>
    private static HostInfo detached = new(new HostOptions());

    /// <summary>The facts of the running world's run, which its host sets.</summary>
    public static HostInfo Current
    {
        get => (World.HasCurrent ? World.RunState<RunValue<HostInfo>>().Value : null) ?? detached;
        set => World.RunState<RunValue<HostInfo>>().Value = value;
    }

    public HostOptions Options { get; } = options;

    public bool Headless => Options.Headless;

    public string DataDir => Options.DataDir;

    public int MemoryMb => Options.MemoryMb;

    /// <summary>How the device reaches the network now; starts as the options say, a script step may change it.</summary>
    public NetworkReach Network { get; set; } = options.Network;

    public bool QuitRequested { get; private set; }

    /// <summary>The app asks to end (the engine's quit).</summary>
    public void Quit() => QuitRequested = true;

    public string Setting(string name, string fallback = "") => Options.Settings.GetValueOrDefault(name, fallback);
}
