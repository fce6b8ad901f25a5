using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>Steady-state frames allocate nothing: a count of bytes over many frames, never a timing.</summary>
public class FrameAllocationTests
{
    [Theory]
    [InlineData("Button")]
    [InlineData("Steer")]
    [InlineData("Tilt")]
    public void DrivingWithTrafficAndRainAFrameAllocatesNothingOnceWarm(string steering)
    {
        // A trailer level with its cargo: the truck, the trailer and the traffic all move; each steering mode's controls are up, in a downpour.
        using var g = LevelRun.Open(4, truck: 1, save: s => s.SetString("ControlType", steering));
        LevelRun.Gm._vc!.AutoInput = new VehicleInput { Forward = 1f, Steer = 0.35f };
        var rain = new SceneObject("Rain").AddComponent<RainEmitter>();
        rain.Follow = LevelRun.Gm.activeVehicle;
        rain.Intensity = 1f;
        // Warm up: traffic spawns and leaves, the truck comes round its circle, every buffer and cached text exists.
        g.Step(2400);
        Assert.True(LevelRun.Gm.Traffic!.DrivingCount > 0);
        Assert.Equal(0L, BytesOver(g, 120));
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("Main")]
    public void AMenuFrameAllocatesNothingOnceWarm(string scene)
    {
        // The splash waits on its privacy policy (a fresh save); the menu idles on its level list with the
        // free coins just claimed, so their button counts down every second.
        using var g = new GameWorld();
        if (scene == "Main") g.Load("Boot");
        g.Load(scene);
        if (scene == "Main") Assert.True(TimedRewards.GetInstance()!.Claim());
        g.Step(600);
        Assert.Equal(scene, World.Current.Scenes.Active.Name);
        Assert.Equal(0L, BytesOver(g, 120));
    }

    private static long BytesOver(GameWorld g, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        g.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
