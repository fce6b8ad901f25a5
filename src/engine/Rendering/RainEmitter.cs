using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// Falling rain in a box around a followed object (or this object): streaks that fall and wrap to the top,
/// as many as <see cref="Intensity"/> asks of <see cref="Capacity"/>. The drops use their own random
/// source so rain never changes the game's seeded randomness.
/// </summary>
public sealed class RainEmitter : Behaviour
{
    public const int Capacity = 1500;

    private readonly Vector3[] drops = new Vector3[Capacity];
    private uint state = 0x9E3779B9u;
    private bool seeded;
    private float intensity = 0.5f;

    /// <summary>The rain's centre follows this object (the player's truck); null follows the emitter's own object.</summary>
    public SceneObject? Follow;

    /// <summary>Half-extents of the box the rain fills around the centre.</summary>
    public Vector3 Area = new(25f, 12f, 25f);

    public float FallSpeed = 16f;

    /// <summary>Wind drift in world units per second.</summary>
    public Vector3 Wind = new(1.5f, 0f, 0.5f);

    /// <summary>Length of one streak in world units.</summary>
    public float DropLength = 0.7f;

    public Vector4 Colour = new(0.75f, 0.82f, 0.92f, 0.55f);

    /// <summary>
    /// A roof the rain does not fall through (a truck's cab): the unit box of this object's space. A drop whose
    /// streak would reach inside it starts again at the top of the rain.
    /// </summary>
    public SceneObject? Shelter;

    /// <summary>0 is dry, 1 is a downpour.</summary>
    public float Intensity
    {
        get => intensity;
        set => intensity = Math.Clamp(value, 0f, 1f);
    }

    public int ActiveDrops => (int)(intensity * Capacity);

    /// <summary>
    /// Head positions of the falling drops this frame. The drops are moved when they are read, by the time that
    /// has passed since they were last read: a window reads them every frame, and a run that draws nothing never
    /// spends time on them.
    /// </summary>
    public ReadOnlySpan<Vector3> Drops
    {
        get
        {
            if (pendingFrames > 0) Advance();
            return drops.AsSpan(0, ActiveDrops);
        }
    }

    public Vector3 Centre => (Follow != null && !Follow.IsDestroyed ? Follow : Owner).Position;

    protected override void OnEnable() => RenderLists.Add(this);

    protected override void OnDisable() => RenderLists.Remove(this);

    protected override void Update()
    {
        pendingTime += Time.Delta;
        pendingFrames++;
    }

    private float pendingTime;
    private int pendingFrames;

    private void Advance()
    {
        float delta = pendingTime;
        pendingTime = 0f;
        pendingFrames = 0;
        var c = Centre;
        // Unread for longer than a drop takes to fall through the box (or never read): the rain is spread through
        // the box afresh, rather than every drop starting again at the top in one sheet.
        if (!seeded || delta * FallSpeed >= 2f * Area.Y)
        {
            for (int i = 0; i < Capacity; i++) drops[i] = c + RandomIn(Area);
            seeded = true;
            return;
        }
        var fall = new Vector3(Wind.X, Wind.Y - FallSpeed, Wind.Z) * delta;
        int n = ActiveDrops;
        bool sheltered = Shelter != null && !Shelter.IsDestroyed && Shelter.ActiveInHierarchy
            && Matrix4x4.Invert(Shelter.WorldMatrix, out shelterInverse);
        // The streak hangs above its head, so a head as far as a streak below the roof's floor still shows inside.
        float below = sheltered ? DropLength / MathF.Max(Shelter!.LocalScale.Y, 0.01f) : 0f;
        for (int i = 0; i < n; i++)
        {
            var p = drops[i] + fall;
            var rel = p - c;
            if (rel.Y < -Area.Y || (sheltered && Inside(p, below)))
            {
                p = c + RandomIn(Area);
                p.Y = c.Y + Area.Y;
            }
            else
            {
                // Keep drops inside the box as the centre moves, so the rain travels with the truck.
                p.X = c.X + Wrap(rel.X, Area.X);
                p.Z = c.Z + Wrap(rel.Z, Area.Z);
            }
            drops[i] = p;
        }
    }

    private Matrix4x4 shelterInverse;

    private bool Inside(Vector3 p, float below)
    {
        var l = Vector3.Transform(p, shelterInverse);
        return MathF.Abs(l.X) < 0.55f && MathF.Abs(l.Z) < 0.55f && l.Y < 0.55f && l.Y > -0.5f - below;
    }

    private static float Wrap(float v, float half)
    {
        if (v >= -half && v <= half) return v;
        float span = 2f * half;
        float m = (v + half) % span;
        if (m < 0f) m += span;
        return m - half;
    }

    private Vector3 RandomIn(Vector3 half) => new(Signed() * half.X, Signed() * half.Y, Signed() * half.Z);

    private float Signed()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x800000 - 1f;
    }
}
