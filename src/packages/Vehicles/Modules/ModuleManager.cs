/*
 * Relays the truck's lifecycle calls, physics step and throttle to its modules. Within a step the
 * controller runs FilterThrottle while driving and FixedStep afterwards; a sleeping truck gets
 * only FixedStep. The two flags record which lifecycle calls have gone out, so Add can catch up a
 * late module.
 */
namespace Quillmoor.Platform.Vehicles;

/// <summary>The modules of one truck, run in the order they were added.</summary>
public sealed class ModuleManager(VehicleController vehicle)
{
    private readonly List<VehicleModule> modules = [];
    private bool awake;
    private bool enabled;

    public IReadOnlyList<VehicleModule> Modules => modules;

    public T Add<T>(T module) where T : VehicleModule
    {
        // Set before the hooks below, which may reach the truck through Vehicle.
        module.Vehicle = vehicle;
        modules.Add(module);
        if (awake) module.Awake();
        if (enabled) module.OnEnable();
        return module;
    }

    /// <summary>The first module of type <typeparamref name="T"/>, or null.</summary>
    public T? GetModule<T>() where T : VehicleModule
    {
        for (int i = 0; i < modules.Count; i++)
        {
            if (modules[i] is T t) return t;
        }
        return null;
    }

    internal void Awake()
    {
        awake = true;
        for (int i = 0; i < modules.Count; i++) modules[i].Awake();
    }

    internal void Enable()
    {
        enabled = true;
        for (int i = 0; i < modules.Count; i++) modules[i].OnEnable();
    }

    internal void Disable()
    {
        enabled = false;
        for (int i = 0; i < modules.Count; i++) modules[i].OnDisable();
    }

    internal void FixedStep(float dt)
    {
        for (int i = 0; i < modules.Count; i++) modules[i].FixedStep(dt);
    }

    /// <summary>
    /// Each module receives the previous one's result, so limits combine: throttle 0.8 through a
    /// limiter of 80 km/h at 78.5 km/h leaves 0.4.
    /// </summary>
    internal float FilterThrottle(float throttle)
    {
        for (int i = 0; i < modules.Count; i++) throttle = modules[i].FilterThrottle(throttle);
        return throttle;
    }
}
