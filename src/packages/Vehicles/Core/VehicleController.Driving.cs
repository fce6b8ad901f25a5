using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.Vehicles;

public sealed partial class VehicleController
{
    /// <summary>Speed under which holding the other pedal changes direction, m/s.</summary>
    private const float StandstillSpeed = 0.6f;

    /// <summary>How long the other pedal is held at a standstill before the gearbox changes direction, s.</summary>
    private const float DirectionChangeDelay = 0.3f;

    private float directionTimer;

    /// <summary>Off: the truck ignores every input source (the vehicle changer parks the others so).</summary>
    public bool InputEnabled = true;

    /// <summary>Arrows or WASD drive, Space pulls the handbrake; on in every steering mode.</summary>
    public bool KeyboardEnabled = true;

    /// <summary>On-screen controls; found in the scene before the first frame when unset.</summary>
    public MobileInputProvider? MobileInput;

    /// <summary>Input from code (an autopilot, a script), added to the other sources.</summary>
    public VehicleInput AutoInput;

    /// <summary>The combined input of this step.</summary>
    public VehicleInput Input { get; private set; }

    /// <summary>Throttle and brake of this step after the pedals were mapped to the driving direction, 0..1.</summary>
    public float Throttle { get; private set; }

    public float Brake { get; private set; }

    /// <summary>Turn indicators; Q and E toggle them.</summary>
    public bool BlinkerLeft;
    public bool BlinkerRight;

    protected override void Start() => MobileInput ??= Objects.FindComponent<MobileInputProvider>();

    protected override void Update()
    {
        if (!InputEnabled || sleeping || !KeyboardEnabled) return;
        if (Controls.GetKeyDown(Key.Q))
        {
            BlinkerLeft = !BlinkerLeft;
            BlinkerRight = false;
        }
        if (Controls.GetKeyDown(Key.E))
        {
            BlinkerRight = !BlinkerRight;
            BlinkerLeft = false;
        }
    }

    private void ClearInput()
    {
        Input = default;
        Throttle = Brake = 0f;
        directionTimer = 0f;
    }

    private void ReadInput()
    {
        if (!InputEnabled)
        {
            ClearInput();
            return;
        }
        var i = AutoInput;
        if (KeyboardEnabled)
        {
            if (Controls.GetKey(Key.W) || Controls.GetKey(Key.Up)) i.Forward = 1f;
            if (Controls.GetKey(Key.S) || Controls.GetKey(Key.Down)) i.Back = 1f;
            i.Steer += Controls.Horizontal;
            i.Handbrake |= Controls.GetKey(Key.Space);
            var pad = Controls.Gamepad;
            if (pad.Connected)
            {
                i.Forward = MathF.Max(i.Forward, pad.Throttle);
                i.Back = MathF.Max(i.Back, pad.Brake);
                i.Steer += pad.Steer;
                i.Handbrake |= pad.Handbrake;
            }
        }
        var m = MobileInput;
        if (m != null && !m.IsDestroyed)
        {
            if (m.ThrottlePressed) i.Forward = 1f;
            if (m.BrakePressed) i.Back = 1f;
            i.Handbrake |= m.HandbrakePressed;
            i.Steer += m.Horizontal;
        }
        i.Forward = MathX.Clamp01(i.Forward);
        i.Back = MathX.Clamp01(i.Back);
        i.Steer = Math.Clamp(i.Steer, -1f, 1f);
        Input = i;
    }

    private void Drive(float dt)
    {
        var i = Input;
        ChooseDirection(i, dt);
        bool reverse = Gearbox.IsReverse;
        float throttle = reverse ? i.Back : i.Forward;
        float brake = reverse ? i.Forward : i.Back;
        float kmh = MathF.Abs(Chassis.U) * 3.6f;
        throttle *= Cap(kmh, setup.MaxSpeed);
        throttle = ModuleManager.FilterThrottle(throttle);
        Throttle = throttle;
        Brake = brake;
        float drive = Powertrain.Step(Chassis.U, throttle, dt);
        float lockAngle = SteerLock(MathF.Abs(Chassis.U));
        SteerAngle = MathX.MoveTowards(SteerAngle, i.Steer * lockAngle, setup.SteerSpeed * dt);
        float brakeForce = brake * setup.BrakeDeceleration * (Chassis.Mass + TowedMass);
        float handbrake = i.Handbrake ? 0.5f * setup.BrakeDeceleration * Chassis.Mass : 0f;
        Chassis.Step(dt, SteerAngle * MathX.Deg2Rad, drive, brakeForce, handbrake, TowedMass);
    }

    /// <summary>
    /// The steering lock at <paramref name="speed"/> m/s: the set-up's lock, fading with speed, and never more
    /// than the angle whose turn asks the tyres for more than <see cref="VehicleSetup.SteerGripShare"/> of their grip.
    /// </summary>
    public float SteerLock(float speed)
    {
        float kmh = speed * 3.6f;
        float fade = MathX.Lerp(setup.MaxSteerAngle, setup.HighSpeedSteerAngle, kmh / MathF.Max(setup.SteerFadeSpeed, 1f));
        float lateral = setup.SteerGripShare * setup.Grip * 9.81f;
        float grip = MathF.Atan(Chassis.Wheelbase * lateral / MathF.Max(speed * speed, 1e-3f)) * MathX.Rad2Deg;
        return MathF.Min(fade, grip);
    }

    /// <summary>Holding the pedal against the driving direction at a standstill selects the other direction.</summary>
    private void ChooseDirection(VehicleInput i, float dt)
    {
        bool reverse = Gearbox.IsReverse;
        float against = reverse ? i.Forward : i.Back;
        float along = reverse ? i.Back : i.Forward;
        if (MathF.Abs(Chassis.U) > StandstillSpeed || against < 0.1f || along > 0.1f)
        {
            directionTimer = 0f;
            return;
        }
        directionTimer += dt;
        if (directionTimer < DirectionChangeDelay) return;
        directionTimer = 0f;
        if (reverse) Gearbox.SelectDrive();
        else Gearbox.SelectReverse();
    }

    /// <summary>Throttle factor that fades to 0 over the last 3 km/h below <paramref name="limit"/> (0: no limit).</summary>
    internal static float Cap(float kmh, float limit) => limit <= 0f ? 1f : MathX.Clamp01((limit - kmh) / 3f);
}
