using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// The truck's sounds: the engine loop, whose pitch follows the revs, the starter, the cooling fan, the air
/// brakes' hiss when the pedal is let go, the blinker's tick and the reverse beeper. Each plays at
/// master volume × its base volume.
/// </summary>
public sealed class VehicleSoundManager : Behaviour
{
    private const float BlinkPeriod = 0.4f;

    private VehicleController? vehicle;
    private bool startPending;
    private float brakeHeld;
    private float blinkTimer;

    public float MasterVolume = 1f;

    /// <summary>Engine loop pitch at a standstill and at the rev limit.</summary>
    public float MinPitch = 0.55f;
    public float MaxPitch = 1.9f;

    public VehicleSound Engine = new("Engine", VehicleClips.Engine, 0.8f, loop: true);
    public VehicleSound EngineStart = new("EngineStart", VehicleClips.EngineStart, 0.9f, loop: false);
    public VehicleSound EngineFan = new("EngineFan", VehicleClips.EngineFan, 0.35f, loop: true);
    public VehicleSound BrakeHiss = new("BrakeHiss", VehicleClips.BrakeHiss, 0.6f, loop: false);
    public VehicleSound Blinker = new("Blinker", VehicleClips.Blinker, 0.5f, loop: false);
    public VehicleSound ReverseBeep = new("ReverseBeep", VehicleClips.ReverseBeep, 0.5f, loop: true);

    protected override void Awake()
    {
        vehicle = GetComponent<VehicleController>();
        var holder = new SceneObject("Sounds", Owner);
        foreach (var s in new[] { Engine, EngineStart, EngineFan, BrakeHiss, Blinker, ReverseBeep })
        {
            var src = holder.AddComponent<AudioSource>();
            src.Clip = s.Clip;
            src.Loop = s.Loop;
            s.Source = src;
        }
        if (vehicle != null) vehicle.Engine.Started += OnEngineStarted;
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
        Engine.Keep(e.Ignition && e.Rpm > 0f, master * Engine.BaseVolume * (0.55f + 0.45f * v.Throttle), MinPitch + (MaxPitch - MinPitch) * revs);
        EngineFan.Keep(e.IsRunning, master * EngineFan.BaseVolume * (0.3f + 0.7f * revs));
        ReverseBeep.Keep(e.IsRunning && v.Gearbox.IsReverse, master * ReverseBeep.BaseVolume);
        UpdateBrake(v, master);
        UpdateBlinker(v, master);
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
