using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

public class FrameAllocationTests
{
    [Theory]
    [InlineData("Button")]
    [InlineData("Steer")]
    [InlineData("Tilt")]
    public void DrivingWithTrafficAFrameAllocatesNothingOnceWarm(string steering)
    {
        // A trailer level with its cargo: the truck, the trailer and the traffic all move; each steering mode's controls are up.
        using var g = LevelRun.Open(4, truck: 1, save: s => s.SetString("ControlType", steering));
        LevelRun.Gm._vc!.AutoInput = new VehicleInput { Forward = 1f, Steer = 0.35f };
        // Warm up: traffic spawns and leaves, the truck comes round its circle, every buffer and cached text exists.
        g.Step(2400);
        Assert.True(LevelRun.Gm.Traffic!.DrivingCount > 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        g.Step(120);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
