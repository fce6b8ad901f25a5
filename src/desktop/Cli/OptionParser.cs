/*
 * Parse walks the arguments once, and its switch stores each option in a LaunchOptions, with the
 * small helpers below turning the text into a checked value or throwing an OptionError that names
 * the option. Rules that involve two options wait until the walk is over, so the order on the
 * command line does not matter to them. The result is only data: nothing is opened, started or
 * printed here, and Usage is text for the caller to show.
 */
using System.Globalization;

namespace Quillmoor.Desktop.Cli;

/// <summary>Parses the command line; any unknown or malformed option is an <see cref="OptionError"/>.</summary>
public static class OptionParser
{
    /// <summary>
    /// Written by hand, not built from the switch in Parse, so a new option has to be added in both
    /// places. The defaults quoted here, such as seed 1 and 2000 events, repeat the ones set in
    /// LaunchOptions and must change with them.
    /// </summary>
    public const string Usage = """
        usage: quillmoor [options]
          --headless               run without a window or sound device, 1/60 s per frame as fast as possible
          --data-dir DIR           where the save and the logs live (default $XDG_DATA_HOME/quillmoor on Linux,
                                   %APPDATA%\Quillmoor on Windows, ~/Library/Application Support/Quillmoor on macOS)
          --seed N                 seed of the one random source (default 1)
          --script FILE            replay an automation script, then quit (exit 1 on a failed check)
          --frames N               quit after N frames
          --scene NAME             start in this scene instead of the first one
          --dev                    developer mode (engine log on)
          --memory-mb N            device memory in MB (default: this machine's)
          --language NAME          system language (default: this machine's)
          --network none|wifi|carrier  how the device reaches the network (default wifi)
          --ad-fill P              share of ad loads that deliver an ad, 0 to 1 (default 1)
          --ad-latency SECONDS     how long an ad load takes (default 1)
          --consent-region eea|other   where the user is for the consent form (default other)
          --remote-config FILE|URL where the remote ad settings come from (default: none)
          --window WxH             window size (default: as the window was last closed, first 1280x720)
          --screenshot FILE        with --frames N: save a picture of frame N, then quit
          --report-start           print how long after process start the first frame was done
          --set NAME=VALUE         a device or service setting (consent region, ad fill, ...)
          --tool NAME              a designer's tool over --scene: list-shaders, convert-shaders [--from S --to S],
                                   record-queues
          --autoplay LEVEL         the autopilot plays level LEVEL (1 to 17) to its finish, prints one line, then quits
                                   (exit 1 when it could not finish)
          --autoplay-save KIND     the save the autopilot starts from: fresh (default), low-fuel, empty-tank,
                                   returning or strongest
          --soak SEED              a seeded random-input run through the game, headless; prints its figures
          --events N               how many random events the soak sends (default 2000)
          --simulate N             N simulated players play the game headless, then the report is printed
                                   (with --seed S, --remote-config FILE, --personas FILE, --out DIR, --jobs J, --shard K/N)
          --report DIR...          the report of the players whose data folders are given (or folders holding them)
          --compare A.json B.json  the same population under two remote settings, and the differences (size: --simulate N)
          --html FILE              where the report's page goes (default report.html in the output or first folder)
          --version                print the version
          --help                   this text
        """;

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        // SoakEvents already holds 2000 when the option is absent, so its value cannot tell
        // whether --events was given; this flag can.
        bool events = false;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the argument after the current option and moves i onto it, so the loop does
            // not read it again as an option. A following argument that starts with two dashes
            // counts as a missing value; a single dash is let through, which is what makes "--seed
            // -5" work.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new OptionError($"option {a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                // Help and version only set flags. The walk goes on, so a malformed option later
                // on the line still throws.
                case "--help" or "-h": o.Help = true; break;
                case "--version": o.Version = true; break;
                case "--dev": o.Dev = true; break;
                case "--report-start": o.ReportStart = true; break;
                case "--data-dir": o.DataDir = Dir(a, Value()); break;
                // int.MinValue as the minimum means any int will do, negative seeds included.
                case "--seed": o.Seed = Int(a, Value(), int.MinValue); break;
                case "--script": o.Script = Value(); break;
                case "--frames": o.Frames = Int(a, Value(), 0); break;
                case "--scene": o.Scene = Value(); break;
                case "--memory-mb": o.MemoryMb = Int(a, Value(), 1); break;
                case "--language": o.Language = Word(a, Value()); break;
                case "--network": o.Network = Reach(a, Value()); break;
                // Settings holds text, so the number is checked here and then stored as it was
                // typed: "0.50" stays "0.50".
                case "--ad-fill": o.Settings["ad-fill"] = Fraction(a, Value()); break;
                case "--ad-latency": o.Settings["ad-latency"] = SecondsText(a, Value()); break;
                case "--consent-region": o.Settings["consent-region"] = OneOf(a, Value(), "eea", "other"); break;
                case "--remote-config": o.Settings["remote-config"] = Value(); break;
                // The flag separates a requested 1280x720 from the same size standing there as the
                // default.
                case "--window": (o.WindowWidth, o.WindowHeight) = Size(a, Value()); o.WindowSizeGiven = true; break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--tool": o.Tool = Value(); break;
                case "--from": o.ToolFrom = Value(); break;
                case "--to": o.ToolTo = Value(); break;
                case "--autoplay": o.Autoplay = Int(a, Value(), 1); break;
                // The allowed words come from the autopilot's own list, so a kind added there is
                // accepted here at once.
                case "--autoplay-save": o.AutoplaySave = OneOf(a, Value(), [.. Quillmoor.Game.Automation.AutoplaySave.Kinds]); break;
                case "--soak": o.Soak = Int(a, Value(), int.MinValue); break;
                case "--events": o.SoakEvents = Int(a, Value(), 1); events = true; break;
                case "--simulate": o.Simulate = Int(a, Value(), 1); break;
                // Left out of Usage because the simulation passes it to its own child processes.
                // The index counts from 0, unlike the shard number.
                case "--sim-player": o.SimPlayer = Int(a, Value(), 0); break;
                case "--personas": o.Personas = Value(); break;
                case "--out": o.Out = Dir(a, Value()); break;
                case "--jobs": o.Jobs = Int(a, Value(), 1); break;
                case "--shard": o.Shard = ShardOf(a, Value()); break;
                case "--html": o.Html = Value(); break;
                case "--report":
                    // The first folder is required; the loop then takes arguments up to the next
                    // one that starts with two dashes. "--report a b --html p" gives the folders a
                    // and b. A second --report starts a new list.
                    o.Report = [Dir(a, Value())];
                    while (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) o.Report.Add(Dir(a, args[++i]));
                    break;
                case "--compare":
                    // Each call to Value moves i one further, so the first file must be read
                    // before the second.
                    string first = Value();
                    o.Compare = (first, Value());
                    break;
                case "--set":
                    var kv = Value();
                    // The split is at the first equals sign, so "x=a=b" sets x to "a=b" and "x="
                    // sets it to empty text. A missing sign gives -1 and an empty name gives 0;
                    // both are refused. The dictionary is shared with options such as --ad-fill,
                    // so the later of two settings of one name wins.
                    int eq = kv.IndexOf('=');
                    if (eq <= 0) throw new OptionError($"option --set needs NAME=VALUE, got '{kv}'");
                    o.Settings[kv[..eq]] = kv[(eq + 1)..];
                    break;
                default:
                    throw new OptionError($"unknown option '{a}'");
            }
        }
        // Frames is -1 until the option is given, and 0 is a valid count.
        if (o.Screenshot != null && o.Frames < 0) throw new OptionError("option --screenshot needs --frames N");
        if (events && o.Soak == null) throw new OptionError("option --events needs --soak SEED");
        if (o.AutoplaySave != "fresh" && o.Autoplay == null) throw new OptionError("option --autoplay-save needs --autoplay LEVEL");
        // Counts the options that choose what the process does. --simulate beside --compare only
        // sets the population size, so "--compare a b --simulate 50" counts as 1 and passes, while
        // "--simulate 50 --soak 3" counts as 2 and is refused.
        int runs = (o.Script != null ? 1 : 0) + (o.Autoplay != null ? 1 : 0) + (o.Soak != null ? 1 : 0) + (o.Tool != null ? 1 : 0)
            + (o.Report != null ? 1 : 0) + (o.Compare != null ? 1 : 0) + (o.SimPlayer != null ? 1 : 0)
            + (o.Simulate != null && o.Compare == null ? 1 : 0);
        if (runs > 1) throw new OptionError("options --script, --autoplay, --soak, --tool, --simulate, --compare and --report each make a run of their own: give one of them");
        // The default 1/1 is the whole population, so it needs no --simulate.
        if (o.Shard != (1, 1) && o.Simulate == null) throw new OptionError("option --shard needs --simulate N");
        return o;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, without sign or spaces. "2/8" gives (2, 8); "0/8",
    /// "9/8" and "2/8/1" are refused.
    /// </summary>
    private static (int, int) ShardOf(string opt, string v)
    {
        var p = v.Split('/');
        if (p.Length == 2 && int.TryParse(p[0], NumberStyles.None, CultureInfo.InvariantCulture, out int k)
            && int.TryParse(p[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1 && k >= 1 && k <= n)
            return (k, n);
        throw new OptionError($"option {opt} needs K/N with 1 <= K <= N, such as 2/8, got '{v}'");
    }

    /// <summary>
    /// A number too large for an int fails TryParse and gets the same error as text that is no
    /// number. The message names the minimum only when there is a real one.
    /// </summary>
    private static int Int(string opt, string v, int min)
    {
        if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < min)
            throw new OptionError($"option {opt} needs a whole number{(min > int.MinValue ? $" of at least {min}" : "")}, got '{v}'");
        return n;
    }

    private static Quillmoor.Platform.Hosting.NetworkReach Reach(string opt, string v) =>
        Quillmoor.Platform.Ads.AdScriptSteps.ParseReach(v) ?? throw new OptionError($"option {opt} takes none, wifi or carrier, got '{v}'");

    /// <summary>
    /// The comparison is exact, so "EEA" is refused where "eea" is allowed.
    /// </summary>
    private static string OneOf(string opt, string v, params string[] allowed) =>
        allowed.Contains(v) ? v : throw new OptionError($"option {opt} takes {string.Join(" or ", allowed)}, got '{v}'");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine: "0.5" passes and
    /// "0,5" does not. NaN fails the range test too. The typed text is returned, not the parsed
    /// number.
    /// </summary>
    private static string Fraction(string opt, string v) =>
        double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var p) && p is >= 0 and <= 1
            ? v : throw new OptionError($"option {opt} needs a number from 0 to 1, got '{v}'");

    private static string SecondsText(string opt, string v) =>
        double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s is >= 0 and <= 3600
            ? v : throw new OptionError($"option {opt} needs seconds from 0 to 3600, got '{v}'");

    /// <summary>
    /// Letters only, 1 to 64 of them, so a code such as "pt-BR" is refused.
    /// </summary>
    private static string Word(string opt, string v) =>
        v.Length is > 0 and <= 64 && v.All(char.IsLetter) ? v : throw new OptionError($"option {opt} needs a language name such as English, got '{v}'");

    /// <summary>
    /// Looks only at the text; whether the folder exists is not checked here.
    /// </summary>
    private static string Dir(string opt, string v) =>
        v.IndexOfAny(Path.GetInvalidPathChars()) < 0 && v.Length > 0 ? v : throw new OptionError($"option {opt} needs a folder, got '{v}'");

    /// <summary>
    /// The separator is a lower-case x, and exactly two parts are needed. Width must be 320 to 8192
    /// and height 240 to 8192, so "1280x720" passes and "300x720" does not.
    /// </summary>
    private static (int, int) Size(string opt, string v)
    {
        var p = v.Split('x');
        if (p.Length == 2 && int.TryParse(p[0], out int w) && int.TryParse(p[1], out int h) && w is >= 320 and <= 8192 && h is >= 240 and <= 8192)
            return (w, h);
        throw new OptionError($"option {opt} needs WIDTHxHEIGHT such as 1280x720, got '{v}'");
    }
}
