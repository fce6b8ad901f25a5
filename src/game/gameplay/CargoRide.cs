using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Loose cargo resting on a trailer: it is not parented to the trailer but keeps the pose it had on the deck
/// as the trailer moves, as friction would hold it. Each physics step it also measures how hard the deck
/// accelerates under the cargo (in the deck's own frame), which is what can make pieces slide; and it hides
/// the cargo while the trailer is hidden.
/// </summary>
public sealed class CargoRide : Behaviour
{
    /// <summary>A speed change in one step beyond this is a hand move of the trailer (a respawn, a hitch pull-in), not a crash, m/s.</summary>
    private const float JumpSpeed = 25f;

    /// <summary>Time constant of the smoothing applied to the measured acceleration, s.</summary>
    private const float Smoothing = 0.08f;

    private bool placed;
    private Vector3 offset;
    private Quaternion turn = Quaternion.Identity;
    private Vector3 lastPos;
    private Vector3 lastVel;
    private int warm;
    private bool shown = true;
    private TrailerBody? trailer;
    private int sleeps;

    /// <summary>The trailer (or truck) the cargo rests on.</summary>
    [MustBeSet] public SceneObject? Carrier;

    /// <summary>The deck's smoothed acceleration in its own frame (x to the right, z forward), m/s².</summary>
    public Vector2 DeckAccel { get; private set; }

    /// <summary>The deck's velocity in the world, m/s.</summary>
    public Vector3 DeckVelocity => lastVel;

    protected override void Start() => Capture();

    /// <summary>Takes the cargo's present pose on the carrier as the one to keep.</summary>
    public void Capture()
    {
        if (Carrier == null) return;
        var inv = Quaternion.Inverse(Carrier.Rotation);
        offset = Vector3.Transform(Owner.Position - Carrier.Position, inv);
        turn = inv * Owner.Rotation;
        placed = true;
        warm = 0;
    }

    protected override void FixedUpdate()
    {
        var c = Carrier;
        float dt = Time.Delta;
        if (c == null || c.IsDestroyed || dt <= 0f) return;
        trailer ??= c.GetComponent<TrailerBody>();
        // A hitched trailer's deck feels what its truck does (drive, brakes, turns, the truck's impacts): the truck's
        // body velocity is what the vehicle solver works on. A body-less carrier is measured by its moves.
        var body = trailer?.HitchedTo?.Vehicle.Body ?? c.GetComponent<Rigidbody>();
        var pos = c.Position;
        var vel = body != null ? body.Velocity : (pos - lastPos) / dt;
        lastPos = pos;
        if (warm < 2 || Stopped(c) || Bumped(c, body) || (vel - lastVel).Length() > JumpSpeed)
        {
            warm++;
            lastVel = vel;
            DeckAccel = Vector2.Zero;
            return;
        }
        // Nothing on the road is heavy enough to knock a rig about harder than its own speed: a change of velocity
        // beyond the speed it had is a light car bumping into it, and counts no more than that speed.
        var change = vel - lastVel;
        float most = lastVel.Length();
        if (change.Length() > most) change = change.Length() > 1e-6f ? Vector3.Normalize(change) * most : Vector3.Zero;
        var a = Vector3.Transform(change / dt, Quaternion.Inverse(c.Rotation));
        lastVel = vel;
        DeckAccel += (new Vector2(a.X, a.Z) - DeckAccel) * MathF.Min(1f, dt / Smoothing);
    }

    private static bool Bumped(SceneObject c, Rigidbody? truck) =>
        c.GetComponent<TrafficBump>() is { IsTouched: true } || truck?.Owner.GetComponent<TrafficBump>() is { IsTouched: true };

    /// <summary>
    /// A truck put to sleep (a trigger's stop, a fuel station, the map) is frozen by the game, not braked: nothing
    /// slides, and the cargo comes to rest with it. That holds for a truck asleep now and for one put to sleep and
    /// woken again since the last step (a fuel bought in the frame the station stopped the truck).
    /// </summary>
    private bool Stopped(SceneObject c)
    {
        var truck = c.GetComponent<VehicleController>() ?? c.GetComponent<TrailerBody>()?.HitchedTo?.Vehicle;
        if (truck == null) return false;
        int n = truck.SleepCount;
        bool slept = n != sleeps;
        sleeps = n;
        return slept || truck.IsSleeping;
    }

    protected override void LateUpdate()
    {
        var c = Carrier;
        if (!placed || c == null || c.IsDestroyed || Owner.Parent == c) return;
        bool show = c.ActiveInHierarchy;
        if (show != shown)
        {
            shown = show;
            for (int i = 0; i < Owner.ChildCount; i++) Owner.GetChild(i).SetActive(show);
        }
        var r = c.Rotation;
        Owner.SetPose(c.Position + Vector3.Transform(offset, r), r * turn);
    }
}
