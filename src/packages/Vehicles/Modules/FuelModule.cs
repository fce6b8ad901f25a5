using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// The tank. While the engine runs it burns fuel by the power the engine makes, never less than the idle
/// share; an empty tank stops the engine, and the out-of-fuel notification is raised once when it runs dry.
/// With <see cref="StoreKey"/> set the tank lives in the save store: it starts from the stored amount and
/// writes every change back, so fuel carries from one drive to the next.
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

    /// <summary>The save key the amount lives under; null keeps the tank in memory only.</summary>
    public string? StoreKey;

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
        Restore();
        Enabled?.Invoke(this);
        // A tank that starts empty counts as running dry at the first step, so the notification is not missed.
        previousAmount = MathF.Max(Amount, float.Epsilon);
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
            Store();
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
        Store();
        EaseBar(Time.Delta);
        if (Amount <= 0f && Vehicle.Engine.IsRunning) Vehicle.Engine.StopEngine();
    }

    /// <summary>
    /// Takes the stored amount, writing the tank's own first if nothing is stored. A stored value that is no
    /// number is replaced by the tank's amount; one outside the tank is kept within it.
    /// </summary>
    private void Restore()
    {
        if (StoreKey == null) return;
        float stored = Prefs.HasKey(StoreKey) ? Prefs.GetFloat(StoreKey, float.NaN) : float.NaN;
        if (float.IsFinite(stored)) Amount = Math.Clamp(stored, 0f, Capacity);
        if (Amount != stored) Prefs.SetFloat(StoreKey, Amount);
        exact = Amount;
    }

    private void Store()
    {
        if (StoreKey != null) Prefs.SetFloat(StoreKey, Amount);
    }

    private void EaseBar(float dt)
    {
        if (FuelBar == null) return;
        float fill = FuelBar.Fill;
        FuelBar.Fill = fill + (Share - fill) * MathX.Clamp01(2f * dt);
    }
}
