using Quillmoor.Game.Content;
using Quillmoor.Game.Tests.Gameplay;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Sound;

/// <summary>
/// The balance of the mix, measured as loudness (K-weighted, LUFS) on the samples the sound card would get:
/// the engine of a truck cruising in a real level against each effect at the volume the game plays it.
/// </summary>
public class MixLevelTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The engine as heard after a few seconds on the throttle: its own voice at the source's volume.</summary>
    private static double CruisingEngine()
    {
        using var g = LevelRun.Open(0, save: s =>
        {
            s.SetString("FirstTime", "False");
            s.SetString("Sound", "ON");
        });
        g.Host.Input.SetKey(Key.Up, true);
        g.Step(240);
        var sounds = LevelRun.Gm.activeVehicle!.GetComponent<VehicleSoundManager>()!;
        var copy = new EngineSynth(6) { Rpm = sounds.Synth.Rpm, Load = sounds.Synth.Load };
        Assert.InRange(copy.Rpm, 900f, 2400f);
        var s = new float[Rate * 3];
        copy.Render(s, Rate);
        float volume = sounds.Engine.Source!.Volume;
        for (int i = 0; i < s.Length; i++) s[i] *= volume;
        return Loudness.Of(s.AsSpan(Rate), Rate);
    }

    private static readonly Lazy<double> engine = new(CruisingEngine);

    public static TheoryData<string, float, float> Effects() => new()
    {
        // name, volume the game plays it at, seconds measured (0: the whole clip)
        { "ReverseBeep", 0.5f, 0.5f },
        { "Click", 0.5f, 0f },
        { "coinsColl", 1f, 0f },
        { "CheckPoint", 0.5f, 0f },
        { "Complete", 0.25f, 0f },
        { "Fail", 0.25f, 0f },
        { "Rain", 0.35f, 0f },
        { "BrakeHiss", 0.6f, 0f },
        { "GearShift", 0.7f, 0f },
        { "Blinker", 0.5f, 0f },
    };

    private static AudioClip Clip(string name) => name switch
    {
        "ReverseBeep" => VehicleClips.ReverseBeep,
        "BrakeHiss" => VehicleClips.BrakeHiss,
        "GearShift" => VehicleClips.GearShift,
        "Blinker" => VehicleClips.Blinker,
        "Click" => GameClips.Click,
        "coinsColl" => GameClips.Coins,
        "CheckPoint" => GameClips.CheckPoint,
        "Complete" => GameClips.Complete,
        "Fail" => GameClips.Fail,
        "Rain" => GameClips.Rain,
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void EveryEffectIsWithinSixDecibelsOfTheEngine(string name, float volume, float seconds)
    {
        var samples = Clip(name).Samples;
        int n = seconds > 0f ? Math.Min(samples.Length, (int)(seconds * Rate)) : samples.Length;
        var heard = new float[n];
        for (int i = 0; i < n; i++) heard[i] = samples[i] * volume;
        double effect = Loudness.Of(heard, Rate);
        Assert.InRange(effect - engine.Value, -6.0, 6.0);
    }

    /// <summary>The driving music sits with the engine, neither drowning it nor lost under it.</summary>
    [Fact]
    public void TheMusicSitsWithTheEngine()
    {
        var music = GameClips.DrivingMusic.Samples.Select(v => v * 0.25f).ToArray();
        Assert.InRange(Loudness.Integrated(music, Rate) - engine.Value, -6.0, 3.0);
        Assert.True(Loudness.PeakDb(music) < -6.0, "the music alone should leave headroom");
    }
}
