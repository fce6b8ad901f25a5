namespace Quillmoor.Platform.Vehicles;

/// <summary>A piece of a truck's behaviour that the module manager runs with the controller.</summary>
public abstract class VehicleModule
{
    public VehicleController Vehicle { get; internal set; } = null!;

    /// <summary>Called once, when the truck is created (or at once when added later).</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Every physics step, after the truck's forces were worked out (also while it sleeps).</summary>
    protected internal virtual void FixedStep(float dt)
    {
    }

    /// <summary>Lets the module reduce the throttle of this step, 0..1.</summary>
    protected internal virtual float FilterThrottle(float throttle) => throttle;
}
