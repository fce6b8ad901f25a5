using System.Globalization;
using System.Reflection;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Automation;

/// <summary>
/// Replays an automation script, one step per line (# starts a comment). A failed check prints
/// "FAIL line N: step — found value" and the run ends with exit code 1; a run that reaches its end or
/// "quit" with every check held ends with 0. An exception the engine logs while a step runs fails that step
/// with the exception's first line. Hosts add their own steps (window, services) with <see cref="AddStep"/>.
/// </summary>
public sealed class ScriptRunner
{
    private readonly Dictionary<string, Action<ScriptContext>> steps = new(StringComparer.Ordinal);
    private readonly GameHost host;
    private readonly MemberPath members;
    private readonly TextWriter output;

    public ScriptRunner(GameHost host, TextWriter? output = null)
    {
        this.host = host;
        this.output = output ?? Console.Out;
        members = new MemberPath(ScriptAssemblies(host.Options.GameAssemblies));
        CoreSteps.AddTo(this);
    }

    /// <summary>
    /// Where script steps look for classes: the engine, then the layers the game builds on (packages,
    /// services), then the game; a short name found in a lower layer wins.
    /// </summary>
    private static List<Assembly> ScriptAssemblies(IReadOnlyList<Assembly> game)
    {
        var list = new List<Assembly> { typeof(ScriptRunner).Assembly };
        foreach (var a in game)
        {
            foreach (var r in a.GetReferencedAssemblies())
            {
                if (r.Name?.StartsWith("Quillmoor.", StringComparison.Ordinal) != true) continue;
                var loaded = Assembly.Load(r);
                if (!list.Contains(loaded)) list.Add(loaded);
            }
        }
        foreach (var a in game) if (!list.Contains(a)) list.Add(a);
        return list;
    }

    public MemberPath Members => members;

    /// <summary>Where the run's lines go (failed checks, and what steps report).</summary>
    public TextWriter Output => output;

    public IEnumerable<string> StepNames => steps.Keys;

    public void AddStep(string name, Action<ScriptContext> run) => steps[name] = run;

    /// <summary>The longest a single <c>wait</c> or <c>key-hold</c> may run: an hour of the host's time.</summary>
    public const double MaxSeconds = 3600;

    private string? logged;

    /// <summary>Runs the script; returns the exit code.</summary>
    public int Run(IEnumerable<string> lines)
    {
        // The script drives its own host: its world is the current one for everything the steps touch.
        World.MakeCurrent(host.World);
        logged = null;
        Log.ExceptionLogged += OnExceptionLogged;
        try
        {
            return RunSteps(lines);
        }
        finally
        {
            Log.ExceptionLogged -= OnExceptionLogged;
        }
    }

    private void OnExceptionLogged(Exception e) =>
        Interlocked.CompareExchange(ref logged, e.GetType().FullName + ": " + e.Message.Split('\n')[0].TrimEnd(), null);

    private int RunSteps(IEnumerable<string> lines)
    {
        int n = 0;
        foreach (var raw in lines)
        {
            n++;
            if (host.QuitRequested) break;
            List<string> words;
            try
            {
                words = ScriptTokenizer.Split(raw);
            }
            catch (FormatException e)
            {
                return Fail(n, raw, e.Message);
            }
            if (words.Count == 0) continue;
            if (words[0] == "quit") return 0;
            if (!steps.TryGetValue(words[0], out var run)) return Fail(n, raw, $"unknown step '{words[0]}'");
            try
            {
                run(new ScriptContext(host, members, words.Skip(1).ToList(), n, raw.Trim()));
            }
            catch (ScriptFailure f)
            {
                return Fail(n, raw, f.Found);
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException or FormatException
                or UnauthorizedAccessException or NotSupportedException)
            {
                return Fail(n, raw, e.Message);
            }
            if (Volatile.Read(ref logged) is string exception) return Fail(n, raw, "an exception was logged: " + exception);
        }
        return 0;
    }

    public int RunFile(string path) => Run(File.ReadLines(path));

    private int Fail(int line, string step, string found)
    {
        output.WriteLine($"FAIL line {line}: {step.Trim()} — found {found}");
        output.Flush();
        return 1;
    }

    internal static double Seconds(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && double.IsFinite(s) && s is >= 0 and <= MaxSeconds
            ? s : throw new ScriptFailure($"'{word}' is not a number of seconds from 0 to {MaxSeconds:0}");
}
