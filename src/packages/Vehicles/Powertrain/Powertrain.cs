namespace Quillmoor.Platform.Vehicles;

/// <summary>Engine, clutch and gearbox: turns the throttle and the road speed into a force at the driven wheels.</summary>
public sealed class Powertrain
{
    public Engine Engine = new();
    public Gearbox Gearbox = new();
    public float WheelRadius = 0.52f;

    /// <summary>Engine speed the clutch holds at full throttle while it slips (pulling away).</summary>
    public float LaunchRpm = 1150f;

    /// <summary>Engine speed the current gear asks for at a forward speed of <paramref name="u"/> m/s.</summary>
    public float GearRpm(float u) => u / WheelRadius * Gearbox.TotalRatio * 60f / MathF.Tau;

    /// <summary>One physics step: advances the engine and the gearbox, returns the drive force along the body, N.</summary>
    internal float Step(float u, float throttle, float dt)
    {
        var e = Engine;
        e.StepIdle(dt);
        if (!e.Ignition || e.IsStarting || !e.IsRunning)
        {
            e.GeneratedPower = 0f;
            return 0f;
        }
        Gearbox.Automatic(GearRpm(u), throttle, dt);
        float gearRpm = GearRpm(u);
        float clutchRpm = e.IdleRpm + throttle * (LaunchRpm - e.IdleRpm);
        float rpm = MathF.Min(MathF.Max(gearRpm, clutchRpm), e.MaxRpm * 1.02f);
        e.Rpm = rpm;
        if (Gearbox.IsShifting)
        {
            e.GeneratedPower = 0f;
            return 0f;
        }
        float torque = rpm >= e.MaxRpm ? 0f : throttle * e.MaxTorque(rpm);
        if (throttle < 0.02f && gearRpm > e.IdleRpm * 1.1f)
        {
            // Engine braking, growing with the revs.
            torque = -0.06f * e.MaxTorque(rpm) * gearRpm / e.MaxRpm;
        }
        e.GeneratedPower = MathF.Max(0f, torque) * rpm * MathF.Tau / 60f / 1000f;
        return torque * Gearbox.TotalRatio * Gearbox.Efficiency / WheelRadius;
    }
}
