namespace Quillmoor.Platform.Hosting;

/// <summary>Facts about the device and the run that game code may ask for.</summary>
public sealed class HostInfo(HostOptions options)
{
    public static HostInfo Current = new(new HostOptions());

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
