using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// How one loose piece holds on the deck. It stays put while the deck's acceleration asks less of it than its
/// static friction (<see cref="grip"/> × g); beyond that it slides against kinetic friction. A fence (stakes,
/// side boards) stops a sideways slide unless the push beyond friction exceeds what the fence holds; a piece
/// whose centre passes the deck's edge, or that goes over a fence, falls off and is left to gravity.
/// </summary>
public sealed class CargoGrip : Behaviour, ICollisionEnterHandler
{
    private const float G = 9.81f;

    private Vector3 home;
    private Vector2 slide;
    private Vector2 slideVel;
    private bool loose;

    /// <summary>Static friction coefficient; kinetic friction is <see cref="Kinetic"/> of it.</summary>
    public float grip = 0.55f;

    public const float Kinetic = 0.8f;

    /// <summary>How far the piece's centre may move to the right (x) and forward (z) before it passes the deck's edge, m.</summary>
    public Vector2 roomAhead = new(1.25f, 6f);

    /// <summary>How far it may move to the left (x) and back (z), m.</summary>
    public Vector2 roomBehind = new(1.25f, 6f);

    /// <summary>How far the piece can slide sideways before a fence stops it, m.</summary>
    public float fenceGap = 0.05f;

    [MustBeSet] public CargoRide? ride;
    [MustBeSet] public DeckFences? fences;

    /// <summary>Has come off the deck.</summary>
    public bool IsLoose => loose;

    /// <summary>The piece's shift on the deck so far (x to the right, z forward), m.</summary>
    public Vector2 Slide => slide;

    protected override void Start() => home = Owner.LocalPosition;

    protected override void FixedUpdate()
    {
        if (loose || ride == null) return;
        float dt = Time.Delta;
        // The deck pulls away under the piece: relative to it the piece feels the deck's acceleration reversed.
        var push = -ride.DeckAccel;
        float kinetic = Kinetic * grip * G;
        if (slideVel == Vector2.Zero)
        {
            if (push.Length() <= grip * G) return;
            slideVel += (push - Vector2.Normalize(push) * kinetic) * dt;
        }
        else
        {
            var before = slideVel;
            slideVel += (push - Vector2.Normalize(slideVel) * kinetic) * dt;
            if (Vector2.Dot(before, slideVel) <= 0f) slideVel = Vector2.Zero;
        }
        slide += slideVel * dt;
        float hold = fences?.Hold ?? float.PositiveInfinity;
        if (fences != null && fences.Up && MathF.Abs(slide.X) > fenceGap)
        {
            float over = MathF.Abs(push.X) - kinetic;
            if (over > hold && MathF.Sign(push.X) == MathF.Sign(slide.X))
            {
                FallOff();
                return;
            }
            slide.X = MathF.CopySign(fenceGap, slide.X);
            slideVel.X = 0f;
        }
        if (slide.X > roomAhead.X || slide.Y > roomAhead.Y || -slide.X > roomBehind.X || -slide.Y > roomBehind.Y)
        {
            FallOff();
            return;
        }
        Owner.LocalPosition = home + new Vector3(slide.X, 0f, slide.Y);
    }

    /// <summary>A fallen piece that lands on the road or the ground lies there.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (!loose || collision.Tag is not ("Road" or "Terrain")) return;
        var body = GetComponent<Rigidbody>();
        if (body == null) return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.IsSleeping = true;
    }

    /// <summary>Leaves the deck: free of the cargo group, moving on with the deck's velocity and its own slide, falling and tumbling.</summary>
    public void FallOff()
    {
        if (loose) return;
        loose = true;
        var deck = ride?.Owner;
        var world = deck != null ? Vector3.Transform(new Vector3(slideVel.X, 0f, slideVel.Y), deck.Rotation) : Vector3.Zero;
        var side = deck != null ? Vector3.Transform(new Vector3(MathF.Sign(slide.X), 0f, 0f), deck.Rotation) : Vector3.UnitX;
        Owner.SetParent(null);
        var body = Owner.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.Mass = 200f;
        body.Velocity = (ride?.DeckVelocity ?? Vector3.Zero) + world + side * 1.2f;
        var forward = deck?.Forward ?? Vector3.UnitZ;
        body.AngularVelocity = forward * (MathF.Abs(slide.X) > 0.01f ? MathF.Sign(slide.X) * -2.5f : 0f) + Vector3.Cross(Vector3.UnitY, forward) * (slide.Y > 0f ? 1.5f : slide.Y < 0f ? -1.5f : 0f);
        Owner.AddComponent<BoxCollider>();
    }
}
