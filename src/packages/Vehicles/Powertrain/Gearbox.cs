namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// An automatic gearbox: forward gears 1..n, reverse as gear -1. It shifts on engine speed and drives
/// nothing while a shift is under way.
/// </summary>
public sealed class Gearbox
{
    private float shiftTimer;

    public float[] Ratios = [6.4f, 4.4f, 3.1f, 2.2f, 1.55f, 1.1f, 0.82f];
    public float ReverseRatio = 5.8f;
    public float FinalDrive = 3.4f;
    public float Efficiency = 0.9f;
    public float ShiftUpRpm = 2000f;
    public float ShiftDownRpm = 1050f;
    public float ShiftTime = 0.25f;

    /// <summary>-1 reverse, 1..n forward.</summary>
    public int Gear { get; private set; } = 1;

    public bool IsReverse => Gear < 0;

    public bool IsShifting => shiftTimer > 0f;

    /// <summary>Ratio from engine to wheels of the current gear, negative in reverse.</summary>
    public float TotalRatio => (Gear < 0 ? -ReverseRatio : Ratios[Gear - 1]) * FinalDrive;

    public void SelectReverse() => Shift(-1);

    public void SelectDrive() => Shift(1);

    /// <summary>Picks the gear for the engine speed that the current gear gives, <paramref name="gearRpm"/>.</summary>
    internal void Automatic(float gearRpm, float throttle, float dt)
    {
        if (shiftTimer > 0f)
        {
            shiftTimer -= dt;
            return;
        }
        if (Gear < 0) return;
        if (gearRpm > ShiftUpRpm && Gear < Ratios.Length && throttle > 0.05f) Shift(Gear + 1);
        else if (gearRpm < ShiftDownRpm && Gear > 1) Shift(DownshiftTarget(gearRpm));
    }

    /// <summary>The highest lower gear that brings the engine back above the downshift speed (skipping gears when slowing hard).</summary>
    private int DownshiftTarget(float gearRpm)
    {
        float current = Ratios[Gear - 1];
        for (int g = Gear - 1; g > 1; g--)
        {
            if (gearRpm * Ratios[g - 1] / current >= ShiftDownRpm) return g;
        }
        return 1;
    }

    private void Shift(int gear)
    {
        if (gear == Gear) return;
        Gear = gear;
        shiftTimer = ShiftTime;
    }
}
