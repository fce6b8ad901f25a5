using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Bench;

/// <summary>A headless host on an in-memory save with "Gameplay" open on a level and truck, before the intro's START.</summary>
internal static class BenchLevel
{
    public static GameHost Open(int level, int truck)
    {
        var host = new GameHost(new HostOptions
        {
            Store = new MemoryPrefsStore(),
            GameAssemblies = [typeof(GameScenes).Assembly],
            RegisterScenes = GameScenes.Register,
        });
        host.World.Scenes.Load("Boot");
        host.Step(2);
        GameConstants.slctdLvl = level;
        GameConstants.slctdTruck = truck;
        host.World.Scenes.Load("Gameplay");
        host.Step(2);
        return host;
    }
}
