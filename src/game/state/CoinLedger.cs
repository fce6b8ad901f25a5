using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.State;

/// <summary>
/// The install's own record of where its coins came from and went: every change of the balance, and the
/// length of every session, as one JSON line each in <see cref="FileName"/> in the data folder. It is
/// reported nowhere; the balance report reads it.
/// </summary>
public static class CoinLedger
{
    public const string FileName = "ledger.jsonl";

    /// <summary>Source of a session-length line: its <see cref="CoinEntry.Seconds"/> is how long the session lasted.</summary>
    public const string SessionSource = "session";

    private static RecordLog<CoinEntry> log = new(256);

    public static void Open(string dataDir)
    {
        if (!string.IsNullOrEmpty(dataDir)) log.Open(Path.Combine(dataDir, FileName));
    }

    public static void Flush() => log.Flush();

    public static void Close() => log.Close();

    public static IReadOnlyList<CoinEntry> Recent => log.Recent;

    /// <summary>Records a change of <paramref name="delta"/> coins that left <paramref name="balance"/>.</summary>
    public static void Changed(int delta, int balance, string source)
    {
        if (delta == 0) return;
        Add(delta, balance, source);
    }

    /// <summary>
    /// Records that a session ends, with its length. It is written as the game closes, after the save has
    /// closed, so it carries no balance or level (both 0).
    /// </summary>
    public static void SessionEnded()
    {
        if (World.HasCurrent) Add(0, 0, 0, SessionSource);
    }

    private static void Add(int delta, int balance, string source) =>
        Add(delta, balance, Platform.Storage.Prefs.GetInt("Level") + 1, source);

    private static void Add(int delta, int balance, int reached, string source)
    {
        bool world = World.HasCurrent;
        int frame = world ? World.Current.Clock.FrameCount : -1;
        double t = world ? World.Current.Clock.RealTime : 0;
        int level = world && source != SessionSource && World.Current.Scenes.Active.Name == Scenes.SceneNames.Gameplay ? GameConstants.slctdLvl + 1 : 0;
        log.Add(new CoinEntry(frame, t, level, reached, delta, balance, source), static e => e.ToJsonLine());
    }
}
