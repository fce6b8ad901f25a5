using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Menus;

/// <summary>Boots the real game headless and opens the main menu, optionally on a prepared save.</summary>
internal static class MenuWorld
{
    public static GameWorld Open(Action<IPrefsStore>? save = null)
    {
        var store = new MemoryPrefsStore();
        save?.Invoke(store);
        var g = new GameWorld(store);
        g.Load("Boot");
        g.Load("Main");
        g.Step();
        return g;
    }

    public static Main Menu => Objects.FindComponent<Main>()!;

    /// <summary>Which of a level card's marker children are shown: current, completed, locked, reward.</summary>
    public static string Marks(int level)
    {
        var o = Menu.Levels[level].Owner;
        string s = "";
        if (o.GetChild(0).ActiveSelf) s += "C";
        if (o.GetChild(1).ActiveSelf) s += "D";
        if (o.GetChild(2).ActiveSelf) s += "L";
        if (o.GetChild(5).ActiveSelf) s += "R";
        return s;
    }

    /// <summary>Steps until the active scene changes; returns the seconds of game time it took.</summary>
    public static double RunUntilScene(GameWorld g, string name, double limit = 5)
    {
        double start = g.Host.World.Clock.GameTime;
        while (World.Current.Scenes.Active.Name != name && g.Host.World.Clock.GameTime - start < limit) g.Step();
        return g.Host.World.Clock.GameTime - start;
    }
}
