/*
 * Checks how the device's memory size selects a performance profile and whether an adapter then
 * removes its object. Building a GameHost with a given MemoryMb is what sets the state that the
 * static PerformanceSettings reports, so the host must exist before those values are read.
 */
using Quillmoor.Game.Presentation;
using Quillmoor.Game.Scenes;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Presentation;

public class PerformanceProfileTests
{
    /// <summary>
    /// Every host gets its own in-memory preferences and one empty scene, so no saved setting
    /// carries over between cases.
    /// </summary>
    private static GameHost Host(int memoryMb) => new(new HostOptions
    {
        MemoryMb = memoryMb,
        Store = new MemoryPrefsStore(),
        GameAssemblies = [typeof(GameScenes).Assembly],
        RegisterScenes = s => s.Register("S", _ => { }),
    });

    /// <summary>
    /// Upper bounds belong to the lower profile: 2048 gives index 1 and 2049 gives 2, just as 8192
    /// gives 5 and 8193 gives 6.
    /// </summary>
    [Theory]
    [InlineData(512, 0, 30, 0)]
    [InlineData(1024, 0, 30, 0)]
    [InlineData(2048, 1, 30, 0)]
    [InlineData(2049, 2, 30, 1)]
    [InlineData(3000, 2, 30, 1)]
    [InlineData(4096, 3, -1, 1)]
    [InlineData(6144, 4, 60, 2)]
    [InlineData(8192, 5, 60, 2)]
    [InlineData(8193, 6, 60, 2)]
    public void MemoryPicksTheProfile(int mb, int index, int fps, int quality)
    {
        using var h = Host(mb);
        Assert.Equal(index, PerformanceSettings.GetRamIndex());
        Assert.Equal(fps, PerformanceSettings.CurrentProfile.TargetFPS);
        Assert.Equal(quality, PerformanceSettings.CurrentProfile.QualityIndex);
    }

    [Theory]
    [InlineData(3900, PerfromanceType.DestroyObject, true)]
    [InlineData(4200, PerfromanceType.DestroyObject, false)]
    [InlineData(900, PerfromanceType.DestroyObject, true)]
    [InlineData(3900, PerfromanceType.awfd, false)]
    public void AnAdapterRemovesItsObjectOnlyInItsRange(int mb, PerfromanceType type, bool removed)
    {
        using var h = Host(mb);
        h.World.Scenes.Load("S");
        h.Step();
        var o = new SceneObject("props");
        // The object stays inactive while the adapter is added, so the adapter first becomes
        // active with its type already set.
        o.SetActive(false);
        var a = o.AddComponent<PerformanceAdapter>();
        a.m_PerfromanceType = type;
        o.SetActive(true);
        h.Step();
        Assert.Equal(removed, o.IsDestroyed);
    }
}
