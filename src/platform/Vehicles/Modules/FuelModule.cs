using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// The tank. While the engine runs it burns fuel by the power the engine makes, never less than the idle
/// share; an empty tank stops the engine, and the out-of-fuel notification is raised once when it runs dry.
/// </summary>
public sealed class FuelModule : VehicleModule
{
    private float previousAmount;

    // A step burns about a hundred-thousandth of a litre, below a float's resolution at a full tank:
    // the tank is counted in double and Amount follows it (a change made to Amount from outside is taken over).
    private double exact;

    /// <summary>Fuel in the tank, litres.</summary>
    public float Amount = 50f;

    public float Capacity = 50f;
    public float ConsumptionMultiplier = 1f;

    /// <summary>Engine efficiency, 0..1.</summary>
    public float Efficiency = 0.45f;

    /// <summary>Share of the maximum consumption burnt at idle.</summary>
    public float IdleConsumption = 0.1f;

    /// <summary>Litres per hour at full power, worked out each step from the engine's power and efficiency.</summary>
    public float MaxConsumptionPerHour = 20f;

    /// <summary>The HUD fuel gauge, eased toward Amount ÷ Capacity.</summary>
    public IFillGauge? FuelBar;

    /// <summary>Raised once when the tank runs dry.</summary>
    public event Action? OutOfFuel;

    /// <summary>Raised when the truck is enabled, before the first step (the game restores its stored amount here).</summary>
    public event Action<FuelModule>? Enabled;

    /// <summary>Raised after each step in which fuel was burnt.</summary>
    public event Action<FuelModule>? Consumed;

    public float Share => Capacity > 0f ? Amount / Capacity : 0f;

    protected internal override void OnEnable()
    {
        Enabled?.Invoke(this);
        previousAmount = Amount;
    }

    protected internal override void FixedStep(float dt)
    {
        var engine = Vehicle.Engine;
        if (engine.IsRunning)
        {
            MaxConsumptionPerHour = engine.MaxPower / 10f * MathX.Clamp01(1f - Efficiency);
            float load = engine.MaxPower > 0f ? engine.GeneratedPower / engine.MaxPower : 0f;
            float perHour = MathF.Max(load * MaxConsumptionPerHour, IdleConsumption * MaxConsumptionPerHour) * ConsumptionMultiplier;
            if (Amount != (float)exact) exact = Amount;
            exact = Math.Clamp(exact - perHour / 3600.0 * dt, 0.0, Capacity);
            Amount = (float)exact;
            EaseBar(dt);
            Consumed?.Invoke(this);
            if (Amount <= 0f) engine.StopEngine();
        }
        else if (engine.Ignition && Amount <= 0f)
        {
            // The starter turns, but with nothing in the tank the engine does not catch.
            engine.StopEngine();
        }
        if (Amount <= 0f && previousAmount > 0f) OutOfFuel?.Invoke();
        previousAmount = Amount;
    }

    /// <summary>Takes a new amount from outside (refuelling): eases the gauge and stops a running engine on an empty tank.</summary>
    public void ApplyAmount(float amount)
    {
        Amount = Math.Clamp(amount, 0f, Capacity);
        EaseBar(Time.Delta);
        if (Amount <= 0f && Vehicle.Engine.IsRunning) Vehicle.Engine.StopEngine();
    }

    private void EaseBar(float dt)
    {
        if (FuelBar == null) return;
        float fill = FuelBar.Fill;
        FuelBar.Fill = fill + (Share - fill) * MathX.Clamp01(2f * dt);
    }
}
