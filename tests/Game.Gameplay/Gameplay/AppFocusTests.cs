using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

public class AppFocusTests
{
    /// <summary>
    /// The window loses the focus while the truck drives: no game or real time passes, the truck and the
    /// routines stand still and every sound is held however many frames the window draws; with the focus back
    /// the level goes on from where it stood.
    /// </summary>
    [Fact]
    public void LosingFocusFreezesTheLevelAndItsSoundUntilTheFocusReturns()
    {
        using var g = LevelRun.Open(0, save: s =>
        {
            s.SetString("FirstTime", "False");
            s.SetString("Sound", "ON");
            s.SetString("Music", "ON");
        });
        g.Host.Input.SetKey(Key.Up, true);
        g.Step(90);
        var truck = LevelRun.Gm.activeVehicle!;
        var engine = truck.GetComponent<VehicleSoundManager>()!.Engine.Source!;
        Assert.True(engine.AudibleVolume > 0f, "the engine should be heard while driving");
        var clock = g.Host.World.Clock;
        (double game, double real, int frames) = (clock.GameTime, clock.RealTime, clock.FrameCount);
        var at = truck.Position;

        g.Host.SetPaused(true);
        g.Step(240);
        Assert.True(g.Host.Paused);
        Assert.Equal((game, real, frames), (clock.GameTime, clock.RealTime, clock.FrameCount));
        Assert.Equal(at, truck.Position);
        Assert.Equal(0f, engine.AudibleVolume);
        Assert.All(AudioMixer.Sources, s => Assert.Equal(0f, s.AudibleVolume));

        g.Host.SetPaused(false);
        g.Step(60);
        Assert.Equal(game + 1.0, clock.GameTime, 3);
        Assert.True(engine.AudibleVolume > 0f);
        Assert.True((truck.Position - at).Length() > 1f, "the truck should drive on");
        Assert.False(UIManager.isLevelFailed);
    }
}
