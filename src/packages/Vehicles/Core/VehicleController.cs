using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Drives a truck: reads the driver's input, runs the powertrain, the automatic gearbox and the steering,
/// and moves the body each physics step through its rigid body. A sleeping truck stands still and ignores
/// input. Modules (fuel, trailer hitch, speed limiter) hang off <see cref="ModuleManager"/>.
/// </summary>
public sealed partial class VehicleController : VehicleBody
{
    private VehicleSetup setup = new();
    private bool sleeping;

    public VehicleController()
    {
        ModuleManager = new ModuleManager(this);
        Apply(setup);
    }

    public Powertrain Powertrain { get; } = new();

    public Chassis Chassis { get; } = new();

    public ModuleManager ModuleManager { get; }

    public VehicleSetup Setup
    {
        get => setup;
        set => Apply(value);
    }

    public Engine Engine => Powertrain.Engine;

    public Gearbox Gearbox => Powertrain.Gearbox;

    public bool IsSleeping => sleeping;

    /// <summary>How many times the truck has been put to sleep; a watcher that sees it change knows the truck was stopped by hand, not braked.</summary>
    public int SleepCount { get; private set; }

    /// <summary>Forward speed, km/h; negative when reversing.</summary>
    public float SpeedKmh => Chassis.SpeedKmh;

    /// <summary>Current front wheel angle, degrees (positive: right).</summary>
    public float SteerAngle { get; private set; }

    /// <summary>Mass pulled at the hitch this step (the hitch module sets it).</summary>
    public float TowedMass { get; internal set; }

    public void StartEngine() => Engine.StartEngine();

    public void StopEngine() => Engine.StopEngine();

    /// <summary>Stops the truck where it is: no motion, no input, until <see cref="Wake"/>.</summary>
    public void Sleep()
    {
        sleeping = true;
        SleepCount++;
        Chassis.U = Chassis.V = Chassis.R = 0f;
        SteerAngle = 0f;
        ClearInput();
        if (Body != null)
        {
            Body.Velocity = Vector3.Zero;
            Body.AngularVelocity = Vector3.Zero;
            Body.IsSleeping = true;
        }
    }

    public void Wake()
    {
        sleeping = false;
        if (Body != null) Body.IsSleeping = false;
    }

    internal override bool Frozen => sleeping;

    /// <summary>Takes the set-up's values into the existing engine, gearbox and chassis (their state stays).</summary>
    private void Apply(VehicleSetup s)
    {
        setup = s;
        var e = Powertrain.Engine;
        e.MaxPower = s.MaxPower;
        e.MaxPowerRpm = s.MaxPowerRpm;
        e.IdleRpm = s.IdleRpm;
        e.MaxRpm = s.MaxRpm;
        e.StallRpm = s.StallRpm;
        e.StartTime = s.StartTime;
        var g = Powertrain.Gearbox;
        g.Ratios = s.GearRatios;
        g.ReverseRatio = s.ReverseRatio;
        g.FinalDrive = s.FinalDrive;
        g.Efficiency = s.DrivetrainEfficiency;
        g.ShiftUpRpm = s.ShiftUpRpm;
        g.ShiftDownRpm = s.ShiftDownRpm;
        g.ShiftTime = s.ShiftTime;
        Powertrain.WheelRadius = s.WheelRadius;
        var c = Chassis;
        var size = s.BodySize;
        c.Mass = s.Mass;
        c.YawInertia = s.Mass * (size.X * size.X + size.Z * size.Z) / 12f;
        c.Grip = s.Grip;
        c.CorneringStiffness = s.CorneringStiffness;
        c.RollingResistance = s.RollingResistance;
        c.DragArea = s.DragArea;
        c.Layout(s.Wheelbase, s.FrontWeight);
        if (Body != null) Body.Mass = s.Mass;
    }

    protected override void Awake()
    {
        base.Awake();
        if (Body != null) Body.Mass = setup.Mass;
        ModuleManager.Awake();
    }

    /// <summary>Turn the ignition on whenever the truck is enabled.</summary>
    public bool StartEngineOnEnable = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (StartEngineOnEnable) Engine.StartEngine();
        ModuleManager.Enable();
    }

    protected override void OnDisable()
    {
        ModuleManager.Disable();
        base.OnDisable();
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDelta;
        StepStart = Owner.Position;
        if (sleeping)
        {
            Engine.StepIdle(dt);
            ModuleManager.FixedStep(dt);
            return;
        }
        ReadBodyVelocity();
        ReadInput();
        Drive(dt);
        ModuleManager.FixedStep(dt);
        WriteBodyVelocity();
    }

    private void ReadBodyVelocity()
    {
        if (Body == null) return;
        var v = Body.Velocity;
        var f = Owner.Forward;
        var r = Owner.Right;
        Chassis.U = v.X * f.X + v.Z * f.Z;
        Chassis.V = v.X * r.X + v.Z * r.Z;
        Chassis.R = Body.AngularVelocity.Y;
    }

    private void WriteBodyVelocity()
    {
        if (Body == null) return;
        float yaw = Yaw;
        var f = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
        var r = new Vector3(f.Z, 0f, -f.X);
        Body.Velocity = f * Chassis.U + r * Chassis.V;
        Body.AngularVelocity = new Vector3(0f, Chassis.R, 0f);
    }
}
