using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// The truck's sounds: the engine, made as it runs from the revs and the throttle (<see cref="EngineSynth"/>),
/// the starter, the cooling fan, the clunk of a gear change, the air brakes' release when the pedal is let go,
/// the blinker's tick and the reverse beeper. Each plays at master volume × its base volume; the engine is
/// louder with the revs and with the throttle.
/// </summary>
public sealed class VehicleSoundManager : Behaviour
{
    private const float BlinkPeriod = 0.4f;

    private VehicleController? vehicle;
    private bool startPending;
    private float brakeHeld;
    private float blinkTimer;
    private int lastGear;
    private float load;

    /// <summary>The engine's voice; the engine source plays it in place of a clip.</summary>
    public EngineSynth Synth { get; private set; } = new();

    public float MasterVolume = 1f;

    /// <summary>Engine pitch at a standstill and at the rev limit, for a backend that plays the clip resampled.</summary>
    public float MinPitch = 0.55f;
    public float MaxPitch = 1.9f;

    /// <summary>Engine volume at idle with no throttle, as a share of its full volume (rev limit, full throttle).</summary>
    public float IdleShare = 0.6f;

    public VehicleSound Engine = new("Engine", VehicleClips.Engine, 0.8f, loop: true);
    public VehicleSound EngineStart = new("EngineStart", VehicleClips.EngineStart, 0.4f, loop: false);
    public VehicleSound EngineFan = new("EngineFan", VehicleClips.EngineFan, 0.35f, loop: true);
    public VehicleSound GearShift = new("GearShift", VehicleClips.GearShift, 0.7f, loop: false);
    public VehicleSound BrakeHiss = new("BrakeHiss", VehicleClips.BrakeHiss, 0.6f, loop: false);
    public VehicleSound Blinker = new("Blinker", VehicleClips.Blinker, 0.5f, loop: false);
    public VehicleSound ReverseBeep = new("ReverseBeep", VehicleClips.ReverseBeep, 0.5f, loop: true);

    protected override void Awake()
    {
        vehicle = GetComponent<VehicleController>();
        var holder = new SceneObject("Sounds", Owner);
        foreach (var s in new[] { Engine, EngineStart, EngineFan, GearShift, BrakeHiss, Blinker, ReverseBeep })
        {
            var src = holder.AddComponent<AudioSource>();
            src.Clip = s.Clip;
            src.Loop = s.Loop;
            s.Source = src;
        }
        if (vehicle != null)
        {
            Synth = new EngineSynth(vehicle.Engine.Cylinders, Owner.Name.GetHashCode(StringComparison.Ordinal));
            vehicle.Engine.Started += OnEngineStarted;
            lastGear = vehicle.Gearbox.Gear;
        }
        if (Engine.Source != null) Engine.Source.Voice = Synth;
    }

    protected override void OnDestroy()
    {
        if (vehicle != null) vehicle.Engine.Started -= OnEngineStarted;
    }

    private void OnEngineStarted() => startPending = true;

    protected override void Update()
    {
        var v = vehicle;
        if (v == null) return;
        var e = v.Engine;
        float master = MathX.Clamp01(MasterVolume);
        float revs = e.MaxRpm > 0f ? MathX.Clamp01(e.Rpm / e.MaxRpm) : 0f;
        if (startPending)
        {
            startPending = false;
            EngineStart.Once(master * EngineStart.BaseVolume);
        }
        // The load eases in and out over a few frames: a pedal is not a switch.
        float wanted = e.IsRunning && !v.Gearbox.IsShifting ? v.Throttle : 0f;
        load += (wanted - load) * MathX.Clamp01(Time.Delta * 8f);
        Synth.Rpm = e.Rpm;
        Synth.Load = load;
        float loudness = IdleShare + (1f - IdleShare) * (0.55f * revs + 0.45f * load);
        Engine.Keep(e.Ignition && e.Rpm > 0f, master * Engine.BaseVolume * loudness, MinPitch + (MaxPitch - MinPitch) * revs);
        EngineFan.Keep(e.IsRunning, master * EngineFan.BaseVolume * (0.3f + 0.7f * revs));
        ReverseBeep.Keep(e.IsRunning && v.Gearbox.IsReverse, master * ReverseBeep.BaseVolume);
        UpdateGear(v, master);
        UpdateBrake(v, master);
        UpdateBlinker(v, master);
    }

    /// <summary>A clunk when the gearbox changes between forward gears while the engine runs.</summary>
    private void UpdateGear(VehicleController v, float master)
    {
        int gear = v.Gearbox.Gear;
        if (gear == lastGear) return;
        if (v.Engine.IsRunning) GearShift.Once(master * GearShift.BaseVolume);
        lastGear = gear;
    }

    private void UpdateBrake(VehicleController v, float master)
    {
        if (v.Brake > 0.3f)
        {
            brakeHeld += Time.Delta;
            return;
        }
        if (brakeHeld > 0.4f) BrakeHiss.Once(master * BrakeHiss.BaseVolume);
        brakeHeld = 0f;
    }

    private void UpdateBlinker(VehicleController v, float master)
    {
        if (!v.BlinkerLeft && !v.BlinkerRight)
        {
            blinkTimer = 0f;
            return;
        }
        blinkTimer -= Time.Delta;
        if (blinkTimer > 0f) return;
        blinkTimer += BlinkPeriod;
        if (blinkTimer <= 0f) blinkTimer = BlinkPeriod;
        Blinker.Once(master * Blinker.BaseVolume);
    }
}
