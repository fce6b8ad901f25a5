using Quillmoor.Platform.Hosting;

namespace Quillmoor.Desktop.Cli;

/// <summary>The command line, parsed: what a phone would decide, and how to run.</summary>
public sealed class LaunchOptions
{
    public bool Headless { get; set; }
    public bool Help { get; set; }
    public string? DataDir { get; set; }
    public int Seed { get; set; } = 1;
    public string? Script { get; set; }
    public int Frames { get; set; } = -1;
    public bool Dev { get; set; }
    public string? Scene { get; set; }
    public int? MemoryMb { get; set; }
    public string? Language { get; set; }
    public NetworkReach Network { get; set; } = NetworkReach.Wifi;
    public int WindowWidth { get; set; } = 1280;
    public int WindowHeight { get; set; } = 720;
    public string? Screenshot { get; set; }
    public string? Tool { get; set; }

    /// <summary>Print how long after process start the first frame was done.</summary>
    public bool ReportStart { get; set; }
    public string ToolFrom { get; set; } = "Standard";
    public string ToolTo { get; set; } = "Mobile/Diffuse";

    /// <summary>The level (1 to 17, as the player counts) the autopilot plays, or null.</summary>
    public int? Autoplay { get; set; }

    /// <summary>The save the autopilot starts from (one of the autopilot's save kinds).</summary>
    public string AutoplaySave { get; set; } = "fresh";

    /// <summary>The seed of a random-input soak run, or null; <see cref="SoakEvents"/> is its length.</summary>
    public int? Soak { get; set; }

    public int SoakEvents { get; set; } = 2000;

    /// <summary>How many simulated players <c>--simulate</c> runs, or null.</summary>
    public int? Simulate { get; set; }

    /// <summary>The index of the one simulated player this process plays (the simulation's own child processes), or null.</summary>
    public int? SimPlayer { get; set; }

    /// <summary>A personas file for the simulation, or null for the shipped personas.</summary>
    public string? Personas { get; set; }

    /// <summary>Where the simulation puts its players' data folders and its report (default ./simulation).</summary>
    public string? Out { get; set; }

    /// <summary>How many players play at once (default: the machine's cores).</summary>
    public int? Jobs { get; set; }

    /// <summary>With <c>--simulate</c>: this process plays only shard K (from 1) of N.</summary>
    public (int K, int N) Shard { get; set; } = (1, 1);

    /// <summary>Data folders <c>--report</c> reads, or null.</summary>
    public List<string>? Report { get; set; }

    /// <summary>The two remote-settings files <c>--compare</c> plays the same population under, or null.</summary>
    public (string A, string B)? Compare { get; set; }

    /// <summary>Where the report's HTML page goes (default: report.html in the output or first folder).</summary>
    public string? Html { get; set; }

    /// <summary>Further name=value settings for the services (consent region, ad fill, ...).</summary>
    public Dictionary<string, string> Settings { get; } = new(StringComparer.Ordinal);

    /// <summary>Print the version and quit.</summary>
    public bool Version { get; set; }

    /// <summary>True when <c>--window</c> was given; otherwise the window opens as it was last closed.</summary>
    public bool WindowSizeGiven { get; set; }

    public static string DefaultDataDir() => Install.DataFolder.ForThisMachine();
}
