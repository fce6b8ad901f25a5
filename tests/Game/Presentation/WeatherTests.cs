/*
 * Tests how a weather draw and the device's memory together decide sky, fog and rain in a running
 * level, and how a cloud drifts. Level opens a level, swaps in a device of the wanted size and
 * applies a chosen draw; rain then starts by itself about ten seconds later, or at once through
 * BeginRain. Rain and mist objects are kept per truck, and only those of the selected truck are
 * switched on. Sky, fog and overcast are read from the global RenderSettings.
 */
using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.State;
using Quillmoor.Game.Tests.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Weather;

namespace Quillmoor.Game.Tests.Presentation;

public class WeatherTests
{
    /// <summary>A started level on a device of <paramref name="memoryMb"/>, with the weather of <paramref name="draw"/> applied now.</summary>
    private static (GameWorld G, WheatherHandler Wh) Level(int draw, int memoryMb, int level = 4, int truck = 2, Action<Platform.Storage.IPrefsStore>? save = null)
    {
        var g = LevelRun.Open(level, truck, save);
        // The device is replaced once the level is open and before SetWeather is called, so the
        // draw below is judged by this memory size.
        HostInfo.Current = new HostInfo(new HostOptions { MemoryMb = memoryMb });
        var wh = (WheatherHandler)LevelRun.Ui.wh!;
        Assert.True(wh.Enabled);
        wh.SetWeather(draw);
        return (g, wh);
    }

    private static List<Platform.Audio.AudioSource> Loops(WheatherHandler wh)
    {
        var loops = new List<Platform.Audio.AudioSource>();
        wh.Rain[GameConstants.slctdTruck].GetComponents(loops);
        return loops;
    }

    private static bool AnyRainOn(WheatherHandler wh) => wh.Rain.Any(r => r.ActiveSelf) || wh.WindowMist.Any(m => m.ActiveSelf);

    /// <summary>
    /// Draws 5 and 7 bring the overcast sky, but at 2048 MB no rain follows; draw 4 stays sunny and
    /// dry even at 4096 MB.
    /// </summary>
    [Theory]
    [InlineData(4, 4096, false, 160, 200, 220)]
    [InlineData(5, 2048, true, 171, 171, 171)]
    [InlineData(7, 2048, true, 171, 171, 171)]
    public void DryWeatherSetsTheSkyAndFogAndNeverRains(int draw, int memoryMb, bool overcast, int r, int gr, int b)
    {
        var (g, wh) = Level(draw, memoryMb);
        using var _ = g;
        Assert.Same(overcast ? wh.SkyboxRain : wh.SkyboxSun, RenderSettings.Skybox);
        Assert.Equal(new Vector4(r / 255f, gr / 255f, b / 255f, 1f), RenderSettings.FogColour);
        // The renderer darkens the sky, the sun and the fog by how overcast the scene says it is.
        Assert.Equal(overcast ? 1f : 0f, RenderSettings.Overcast);
        // Fifteen seconds go well past the ten second mark at which rain would have started.
        g.Step(60 * 15);
        Assert.False(wh.isRaining);
        Assert.False(AnyRainOn(wh));
    }

    [Fact]
    public void OvercastOnALargeDeviceRainsOnTheSelectedTruckTenSecondsIn()
    {
        var (g, wh) = Level(7, 4096);
        using var _ = g;
        Assert.Same(wh.SkyboxRain, RenderSettings.Skybox);
        // Stops at frame 598, just short of ten seconds; three more frames reach 601, so the start
        // is pinned to a narrow window.
        g.Step(60 * 10 - 2);
        Assert.False(wh.isRaining);
        g.Step(3);
        Assert.True(wh.isRaining);
        int truck = GameConstants.slctdTruck;
        for (int i = 0; i < wh.Rain.Length; i++)
        {
            Assert.Equal(i == truck, wh.Rain[i].ActiveSelf);
            Assert.Equal(i == truck, wh.WindowMist[i].ActiveSelf);
        }
        Assert.Same(wh.Rain[truck].GetComponent<RainEffect>(), wh.rain);
        Assert.Equal(wh.randomIntensity, wh.rain!.Intensity, 2);
        // The intensity is drawn at random, and one close to zero may give no drops at all.
        Assert.True(wh.rain.Emitter!.ActiveDrops > 0 || wh.randomIntensity < 0.001f);
    }

    /// <summary>
    /// A start of 0.3 heads up to 0.95, while 0.5 already heads down to 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.95f)]
    [InlineData(0.5f, 0.05f)]
    [InlineData(0.8f, 0.05f)]
    public void TheIntensityDriftsTowardsItsTarget(float start, float target)
    {
        var (g, wh) = Level(7, 4096);
        using var _ = g;
        // Starts the rain directly with a known intensity, without the ten second wait and the
        // random draw.
        wh.BeginRain(start);
        Assert.Equal(target, wh.targetRainIntensity);
        Assert.Equal(start, wh.rain!.Intensity);
        int before = wh.rain.Emitter!.ActiveDrops;
        g.Step(60 * 20);
        float now = wh.rain.Intensity;
        Assert.Equal(wh.currRainIntensity, now);
        // Moving towards the target, not past it; the amount of rain follows.
        Assert.True(Math.Abs(target - now) < Math.Abs(target - start));
        Assert.True(target > start ? now < target : now > target);
        // The drop count must rise for a rising target and must not rise for a falling one.
        Assert.Equal(target > start, wh.rain.Emitter.ActiveDrops > before);
    }

    [Fact]
    public void CompletingTheLevelHidesTheRain()
    {
        var (g, wh) = Level(7, 4096);
        using var _ = g;
        g.Step(60 * 11);
        Assert.True(AnyRainOn(wh));
        LevelRun.Ui.LevelComplete();
        g.Step(2);
        Assert.False(AnyRainOn(wh));
        // The flag stays set after the rain is hidden, so it tells that rain has begun, not that
        // it can be seen or heard.
        Assert.True(wh.isRaining);
        Assert.False(wh.rain!.IsActiveAndEnabled);
        Assert.All(Loops(wh), s => Assert.Equal(0f, s.AudibleVolume));
    }

    [Fact]
    public void LeavingTheLevelLeavesTheOvercastSkyBehind()
    {
        var (g, wh) = Level(7, 4096);
        using var _ = g;
        Assert.Same(wh.SkyboxRain, RenderSettings.Skybox);
        g.Load("Main");
        g.Step(2);
        // The level's sky must not outlive its scene: with no skybox the sky falls back to the
        // plain colour, and overcast returns to 0.
        Assert.Null(RenderSettings.Skybox);
        Assert.Equal(RenderSettings.SkyColour, RenderSettings.Sky);
        Assert.Equal(0f, RenderSettings.Overcast);
    }

    [Fact]
    public void ALevelEndedInItsFirstTenSecondsNeverStartsTheRain()
    {
        var (g, wh) = Level(7, 4096);
        using var _ = g;
        g.Step(60 * 3);
        LevelRun.Ui.LevelComplete();
        // Three seconds before the end and twelve after it make fifteen, so the ten second start
        // would have come due in between.
        g.Step(60 * 12);
        Assert.False(wh.isRaining);
        Assert.False(AnyRainOn(wh));
    }

    [Theory]
    [InlineData("OFF", false)]
    [InlineData("ON", true)]
    public void RainIsSilentWhenEffectsWereOffAsItStarted(string setting, bool audible)
    {
        var (g, wh) = Level(7, 4096, save: s =>
        {
            // Both preferences go in through the save callback handed to LevelRun.Open, so the
            // sound setting is in place before the rain starts.
            s.SetString(PrefsHandler.isFirstTime, "False");
            s.SetString(PrefsHandler.sound, setting);
        });
        using var _ = g;
        g.Step(60 * 11);
        var rain = wh.rain!;
        // Drops fall whatever the sound setting is; only the loops depend on it.
        Assert.True(rain.Emitter!.ActiveDrops > 0);
        Assert.Equal(!audible, rain.LoopsOff);
        var loops = Loops(wh);
        Assert.Equal(4, loops.Count);
        Assert.Equal(audible, loops.Any(s => s.AudibleVolume > 0f));
        // Turning effects on later does not reach a rain that started silent.
        SoundBase._instance!.OnChangeSound(!audible);
        g.Step(30);
        // The same holds the other way round: loops that started audible are still heard after
        // effects are switched off.
        Assert.Equal(audible, loops.Any(s => s.AudibleVolume > 0f));
    }

    [Fact]
    public void ACloudDriftsAHalfPerFrameAndWrapsOnItsHundredAndFirstFrame()
    {
        using var g = new GameWorld();
        g.Load("Garage");
        var cloud = new SceneObject("Cloud") { LocalPosition = new Vector3(10f, 100f, 0f), LocalEulerAngles = new Vector3(0f, 90f, 0f) };
        var puff = ShapeVisual.On(cloud, PrimitiveShape.Sphere, new Material("Cloud", 1, 1, 1));
        var move = cloud.AddComponent<CloudMovement>();
        move.offsetIndex = 0.5f;
        move.RequiredDistance = 50f;
        // A hundred frames of 0.5 add up to exactly the required 50, and the cloud has not yet
        // gone back.
        g.Step(100);
        // Turned a quarter about y, its own x axis points along world -z.
        Assert.Equal(50f, Vector3.Distance(move.InitialPosition, cloud.LocalPosition), 3);
        Assert.Equal(-50f, cloud.LocalPosition.Z, 3);
        g.Step(1);
        // The 101st frame measures the full 50 and returns the cloud to its start, so Distance
        // still holds the value from before the return.
        Assert.Equal(50f, move.Distance, 3);
        Assert.Equal(new Vector3(10f, 100f, 0f), cloud.LocalPosition);
        Assert.True(puff.Enabled);
        // Frame 102 drifts again from the start, by a single 0.5.
        g.Step(1);
        Assert.Equal(0.5f, Vector3.Distance(move.InitialPosition, cloud.LocalPosition), 3);
    }

    [Fact]
    public void DrivingInTheRainAFrameAllocatesNothingOnceWarm()
    {
        var (g, wh) = Level(7, 4096);
        using var _ = g;
        LevelRun.Gm._vc!.AutoInput = new Platform.Vehicles.VehicleInput { Forward = 1f, Steer = 0.35f };
        g.Step(60 * 12);
        Assert.True(wh.isRaining);
        // Full intensity, so the measured frames carry a heavy rain whatever was drawn at random.
        wh.BeginRain(1f);
        // Warm up as the dry test does: traffic spawns and leaves, every buffer and cached text exists.
        g.Step(2400);
        // Counts this thread's allocations only. The 120 frames must add up to exactly zero bytes,
        // so one small allocation in any of them on this thread fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        g.Step(120);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
