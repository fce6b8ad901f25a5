namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A diesel engine: ignition, a starter that spins it up to idle, a power curve and the power it delivers.
/// Running means the ignition is on and the crankshaft turns faster than the stall speed.
/// </summary>
public sealed class Engine
{
    private float startTimer;

    /// <summary>Peak power, kW.</summary>
    public float MaxPower = 330f;
    public float MaxPowerRpm = 1900f;
    public float IdleRpm = 650f;
    public float MaxRpm = 2400f;
    public float StallRpm = 400f;
    public float StartTime = 0.6f;

    /// <summary>Firing cylinders of the four-stroke; the engine's sound beats at RPM / 60 × cylinders / 2.</summary>
    public int Cylinders = 6;

    public bool Ignition { get; private set; }

    public float Rpm { get; internal set; }

    /// <summary>Power delivered this step, kW (0 while coasting or off).</summary>
    public float GeneratedPower { get; internal set; }

    public bool IsRunning => Ignition && Rpm > StallRpm;

    /// <summary>The starter is turning and the engine does not run yet.</summary>
    public bool IsStarting => Ignition && startTimer > 0f;

    /// <summary>Raised when the ignition goes on.</summary>
    public event Action? Started;

    public void StartEngine()
    {
        if (Ignition) return;
        Ignition = true;
        startTimer = StartTime;
        Started?.Invoke();
    }

    public void StopEngine()
    {
        Ignition = false;
        startTimer = 0f;
        GeneratedPower = 0f;
    }

    /// <summary>Greatest torque at <paramref name="rpm"/>, N·m, from a diesel power curve peaking at <see cref="MaxPowerRpm"/>.</summary>
    public float MaxTorque(float rpm)
    {
        float x = Math.Clamp(rpm, IdleRpm * 0.5f, MaxRpm) / MaxPowerRpm;
        float omegaPeak = MaxPowerRpm * MathF.Tau / 60f;
        return MaxPower * 1000f / omegaPeak * MathF.Max(0f, 0.87f + 1.13f * x - x * x);
    }

    /// <summary>Advances the starter and lets a switched-off engine spin down.</summary>
    internal void StepIdle(float dt)
    {
        if (!Ignition)
        {
            Rpm = MathF.Max(0f, Rpm - 1500f * dt);
            return;
        }
        if (startTimer > 0f)
        {
            startTimer -= dt;
            Rpm = startTimer <= 0f ? IdleRpm : MathF.Min(IdleRpm, Rpm + IdleRpm / MathF.Max(StartTime, 1e-3f) * dt);
        }
    }
}
