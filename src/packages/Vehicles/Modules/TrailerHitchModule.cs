using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// The fifth wheel. It is bound to one trailer and couples it when the hitch point comes within reach of
/// the trailer's kingpin, facing the same way. A coupling breaks in a hard crash (the truck loses more than
/// <see cref="CrashBreakKmh"/> in one physics step against something solid), when the trailer folds onto its
/// stop at speed, or on <see cref="Detach"/>; all raise the detach notification. Clearing
/// <see cref="trailerAttached"/> from outside uncouples without a notification (a respawn does so before
/// it moves truck and trailer, which couple again where they are put).
/// </summary>
public sealed partial class TrailerHitchModule : VehicleModule
{
    private bool armed = true;
    private Vector2 lastHitch;

    /// <summary>The trailer this hitch couples.</summary>
    public TrailerBody? Trailer { get; private set; }

    /// <summary>Coupled; cleared from outside, the hitch lets go at the next step.</summary>
    public bool trailerAttached;

    /// <summary>Coupling point, local to the truck.</summary>
    public Vector3 HitchPoint = new(0f, 1.2f, -1.4f);

    public bool AutoAttach = true;
    public float AttachDistance = 0.6f;
    public float AttachAngle = 30f;

    /// <summary>Folding onto the articulation stop faster than this (km/h) breaks the coupling.</summary>
    public float BreakSpeed = 25f;

    /// <summary>A crash that takes more than this (km/h) off the truck's speed in one physics step tears the trailer off the hitch.</summary>
    public float CrashBreakKmh = 25f;

    /// <summary>The truck's speed as its drive left it this step, before the solids it ran into took any away, km/h.</summary>
    private float drivenKmh;

    public event Action? Attached;

    /// <summary>The detach notification.</summary>
    public event Action? Detached;

    public bool IsCoupled => Trailer != null && Trailer.HitchedTo == this;

    public Vector3 HitchWorld => Vehicle.Owner.TransformPoint(HitchPoint);

    /// <summary>Binds <paramref name="trailer"/> to this hitch and couples it at once when it is within reach.</summary>
    public void Initialize(TrailerBody trailer)
    {
        if (Trailer != null && Trailer != trailer) Release(notify: false);
        if (Trailer != null) Trailer.BoundBy = null;
        Trailer = trailer;
        trailer.BoundBy = this;
        armed = true;
        if (AutoAttach) TryAttach();
    }

    /// <summary>Couples the bound trailer wherever it stands; it is pulled onto the hitch at the next step.</summary>
    public void Attach()
    {
        if (Trailer == null || IsCoupled) return;
        if (Trailer.HitchedTo != null) Trailer.HitchedTo.Release(notify: false);
        Trailer.HitchedTo = this;
        trailerAttached = true;
        var h = HitchWorld;
        lastHitch = new Vector2(h.X, h.Z);
        if (Trailer.Body != null) Trailer.Body.IsSleeping = false;
        Attached?.Invoke();
    }

    /// <summary>Uncouples the trailer and raises the detach notification.</summary>
    public void Detach()
    {
        if (!IsCoupled) return;
        Release(notify: true);
    }

    protected internal override void FixedStep(float dt)
    {
        drivenKmh = MathF.Abs(Vehicle.SpeedKmh);
        var t = Trailer;
        if (t != null && t.IsDestroyed)
        {
            if (t.HitchedTo == this) Release(notify: true);
            Trailer = null;
            t = null;
        }
        if (t == null)
        {
            Vehicle.TowedMass = 0f;
            return;
        }
        if (IsCoupled && !trailerAttached)
        {
            Release(notify: false);
            armed = true;
        }
        if (!IsCoupled && AutoAttach) TryAttach();
        Vehicle.TowedMass = IsCoupled ? t.Mass : 0f;
    }

    private void TryAttach()
    {
        var t = Trailer;
        if (t == null || IsCoupled || !t.Owner.ActiveInHierarchy) return;
        var h = HitchWorld;
        var k = t.KingpinWorld;
        float d = new Vector2(h.X - k.X, h.Z - k.Z).Length();
        if (!armed)
        {
            // After a break the trailer must be pulled clear before the hitch takes it again.
            if (d > AttachDistance * 4f) armed = true;
            return;
        }
        float angle = MathF.Abs(Angles.Wrap(Vehicle.Yaw - t.Yaw)) * MathX.Rad2Deg;
        if (d <= AttachDistance && angle <= AttachAngle) Attach();
    }

    private void Release(bool notify)
    {
        var t = Trailer;
        if (t != null && t.HitchedTo == this)
        {
            t.HitchedTo = null;
            t.IsJackknifed = false;
        }
        trailerAttached = false;
        Vehicle.TowedMass = 0f;
        if (notify)
        {
            armed = false;
            Detached?.Invoke();
        }
    }
}
