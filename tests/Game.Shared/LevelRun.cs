using Quillmoor.Game.Gameplay;
using Quillmoor.Game.State;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>The real game booted headless and opened on one level with one truck, optionally on a prepared save.</summary>
internal static class LevelRun
{
    public static GameWorld Open(int level, int truck = 0, Action<IPrefsStore>? save = null, bool start = true)
    {
        var store = new MemoryPrefsStore();
        save?.Invoke(store);
        var g = new GameWorld(store);
        g.Load("Boot");
        g.Step(2);
        GameConstants.slctdLvl = level;
        GameConstants.slctdTruck = truck;
        g.Load("Gameplay");
        g.Step(2);
        if (start)
        {
            Ui.StartLevel();
            g.Step(2);
        }
        return g;
    }

    public static UIManager Ui => UIManager.instance!;

    public static GameManager Gm => GameManager.instance!;

    /// <summary>Steps frames until <paramref name="done"/> holds or <paramref name="seconds"/> of game time pass.</summary>
    public static bool RunUntil(GameWorld g, Func<bool> done, double seconds)
    {
        double end = g.Host.World.Clock.GameTime + seconds;
        while (!done())
        {
            if (g.Host.World.Clock.GameTime > end) return false;
            g.Step();
        }
        return true;
    }

    public static int Money => Prefs.GetInt("Money");

    /// <summary>The progression events reported so far, as their attribute text.</summary>
    public static List<string> Progression() =>
        [.. AnalyticsOutbox.Recent.Where(e => e.Service == AppMetrica.Service && e.Name == "GameData").Select(e => e.Text ?? "")];
}
