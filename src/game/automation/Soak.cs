using System.Globalization;
using System.Numerics;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Automation;

/// <summary>
/// A seeded random-input run through the whole game from its first launch: pointer clicks on the controls a
/// player can reach (those leading on, such as PLAY, START and NEXT, more often), clicks anywhere, typing into a
/// focused text field, held keys,
/// drags, the back key and idle stretches. It fails on an unhandled exception (thrown out of a frame, or caught
/// and logged by the engine), on a stretch with no scene or panel change, or on memory that keeps growing after
/// the warm-up. When the game quits (the player left it), it is launched again on the same save. The same seed
/// gives the same run, so a failing seed replays its failure.
/// </summary>
public sealed class Soak(int seed, int events, Func<GameHost> launch)
{
    /// <summary>Events in a row without a scene or panel change that count as stuck.</summary>
    public int StuckAfter { get; init; } = 400;

    /// <summary>Growth of the live heap from the warm-up sample to the end that counts as a leak, bytes (at least).</summary>
    public long LeakBytes { get; init; } = 96L * 1024 * 1024;

    private readonly string[] Onward = ["Play", "Start", "Next", "Level", "Continue", "Accept", "Agree", "Ok", "Close", "Skip", "Claim", "Select", "Drive", "Resume"];
    private readonly Key[] Keys = [Key.Up, Key.Up, Key.Up, Key.W, Key.Down, Key.Left, Key.Right, Key.A, Key.D, Key.S, Key.Space, Key.Q, Key.E, Key.C, Key.M, Key.Enter, Key.Tab];

    private readonly Random rng = new(seed);
    private readonly List<(UiRect Rect, int Weight)> reachable = [];
    private GameHost? host;
    private int exceptions;
    private string? firstException;

    public SoakReport Run()
    {
        var report = new SoakReport { Seed = seed, EventsPlanned = events };
        int sample = Math.Max(50, events / 10);
        long warm = 0;
        double gameSeconds = 0;
        string print = "";
        int unchanged = 0;
        Start();
        report.MemoryStart = report.MemoryPeak = Live();
        try
        {
            for (int e = 1; e <= events; e++)
            {
                if (host!.QuitRequested)
                {
                    gameSeconds += host.World.Clock.GameTime;
                    host.Dispose();
                    Start();
                    report.Launches++;
                }
                string scene = World.Current.Scenes.Active.Name;
                if (!report.ScenesReached.Contains(scene)) report.ScenesReached.Add(scene);
                try
                {
                    OneEvent();
                }
                catch (Exception x)
                {
                    Fail(report, e, $"unhandled {x.GetType().Name} in scene {World.Current.Scenes.Active.Name}: {x.Message}");
                    return report;
                }
                report.EventsRun = e;
                string now = World.Current.Scenes.Active.Name;
                if (now == SceneNames.Gameplay && scene != SceneNames.Gameplay) report.LevelsEntered++;
                if (exceptions > 0)
                {
                    Fail(report, e, $"the engine caught an exception in scene {now}: {firstException}");
                    return report;
                }
                string next = SoakScreen.Fingerprint();
                unchanged = next == print ? unchanged + 1 : 0;
                print = next;
                if (unchanged >= StuckAfter)
                {
                    Fail(report, e, $"stuck: {unchanged} events in scene {now} without a scene or panel change; the pointer reaches {SoakScreen.Describe()}");
                    return report;
                }
                if (e % sample == 0)
                {
                    long live = Live();
                    report.MemoryPeak = Math.Max(report.MemoryPeak, live);
                    if (e == sample) warm = live;
                }
            }
            report.MemoryEnd = Live();
            report.MemoryPeak = Math.Max(report.MemoryPeak, report.MemoryEnd);
            if (warm > 0 && report.MemoryEnd - warm > Math.Max(LeakBytes, warm / 2))
            {
                Fail(report, events, string.Create(CultureInfo.InvariantCulture,
                    $"memory kept growing: {warm / 1048576.0:0.0} MB after the warm-up, {report.MemoryEnd / 1048576.0:0.0} MB at the end"));
            }
            return report;
        }
        finally
        {
            report.Exceptions = exceptions;
            report.GameSeconds = gameSeconds + (host?.World.Clock.GameTime ?? 0);
            if (report.MemoryEnd == 0) report.MemoryEnd = Live();
            host?.Dispose();
            host = null;
        }
    }

    private void Fail(SoakReport report, int at, string why)
    {
        report.Failure = why;
        report.FailedAt = at;
    }

    /// <summary>A launch as the player's: the splash scene first; every exception the engine logs is counted.</summary>
    private void Start()
    {
        host = launch();
        var inner = Log.Sink;
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Error && message.Contains("\n   at ", StringComparison.Ordinal))
            {
                if (exceptions++ == 0) firstException = message.Split('\n')[0];
            }
            inner(level, message);
        };
        host.World.Scenes.Load(SceneNames.Splash);
        host.Step();
    }

    private void OneEvent()
    {
        int roll = rng.Next(100);
        if (UiEventSystem.Current?.Focused != null && roll < 30)
        {
            // A text field has the focus: the player types a few letters into it.
            int length = 1 + rng.Next(8);
            var word = new char[length];
            for (int i = 0; i < length; i++) word[i] = (char)('a' + rng.Next(26));
            host!.Input.Type(new string(word));
            host.Step();
        }
        else if (roll < 45) ClickControl();
        else if (roll < 55) Click(new Vector2(rng.NextSingle(), rng.NextSingle()) * UiScale.CanvasSize);
        else if (roll < 75) HoldKey(Keys[rng.Next(Keys.Length)], 1 + rng.Next(InLevel ? 240 : 30));
        else if (roll < 83) Drag();
        else if (roll < 90) HoldKey(Key.Escape, 1);
        else host!.Step(10 + rng.Next(290));
    }

    private static bool InLevel => World.Current.Scenes.Active.Name == SceneNames.Gameplay;

    /// <summary>Clicks the middle of a control the pointer can reach there now; controls that lead on weigh more.</summary>
    private void ClickControl()
    {
        reachable.Clear();
        int total = 0;
        foreach (var rect in SoakScreen.Reachable())
        {
            int weight = LeadsOn(rect.Owner.Name) ? 6 : 1;
            reachable.Add((rect, weight));
            total += weight;
        }
        if (total == 0)
        {
            host!.Step(1 + rng.Next(30));
            return;
        }
        int pick = rng.Next(total);
        foreach (var (rect, weight) in reachable)
        {
            pick -= weight;
            if (pick >= 0) continue;
            Click(rect.Bounds.Center);
            break;
        }
        host!.Step(rng.Next(40));
    }

    private bool LeadsOn(string name)
    {
        foreach (var word in Onward)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    /// <summary>Presses the pointer at a canvas point for one frame and releases it the next.</summary>
    private void Click(Vector2 canvas)
    {
        var input = host!.Input;
        input.MousePosition = UiScale.CanvasToScreen(canvas);
        input.SetMouseButton(0, true);
        host.Step();
        input.SetMouseButton(0, false);
        host.Step();
    }

    private void HoldKey(Key key, int frames)
    {
        host!.Input.SetKey(key, true);
        host.Step(frames);
        host.Input.SetKey(key, false);
        host.Step();
    }

    private void Drag()
    {
        var size = UiScale.CanvasSize;
        var from = new Vector2(rng.NextSingle(), rng.NextSingle()) * size;
        var to = new Vector2(rng.NextSingle(), rng.NextSingle()) * size;
        int frames = 5 + rng.Next(40);
        var input = host!.Input;
        input.MousePosition = UiScale.CanvasToScreen(from);
        input.SetMouseButton(0, true);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            input.MousePosition = UiScale.CanvasToScreen(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        input.SetMouseButton(0, false);
        host.Step();
    }

    private static long Live() => GC.GetTotalMemory(forceFullCollection: true);
}
