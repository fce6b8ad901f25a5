using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Physics;

/// <summary>A volume for trigger and collision tests. A trigger reports bodies that enter and leave it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;

    private bool enabled = true;

    /// <summary>Turned off, the collider takes part in no test.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Wake();
        }
    }

    private Rigidbody? body;
    private bool bodyKnown;

    /// <summary>
    /// The body this collider moves with: on its own object or an ancestor. Looked up once and kept until the
    /// hierarchy above the collider changes or a body is added there or destroyed.
    /// </summary>
    public Rigidbody? AttachedBody
    {
        get
        {
            if (!bodyKnown)
            {
                body = Owner.GetComponentInParent<Rigidbody>();
                bodyKnown = true;
            }
            return body;
        }
    }

    internal override void OnHierarchyChanged()
    {
        body = null;
        bodyKnown = false;
        Wake();
    }

    internal override void OnDestroyRequested() => Wake();

    internal override void OnWatchedChange() => Wake();

    internal override void Joined(World world) => PhysicsWorld.Of(world).Add(this);

    internal override void Left(World world) => PhysicsWorld.Of(world).Remove(this);

    internal int Id;

    // The broad phase's record: the bounds it last took, how many fills in a row they stayed, and whether the
    // collider sits in the grid kept from step to step.
    internal Vector3 GridMin;
    internal Vector3 GridMax;
    internal int StillFills;
    internal bool Settled;

    /// <summary>
    /// The grid that leaves this collider out of its fills while nothing it is measured from changes: set while it
    /// sits in the kept grid on no body, or takes no part (switched off, its object inactive), with its object
    /// watched for a move, a switch or a destruction.
    /// </summary>
    internal ColliderGrid? SkippedBy;

    /// <summary>Something the grid measures this collider from may have changed: its fills look at it again.</summary>
    internal void Wake()
    {
        var grid = SkippedBy;
        if (grid == null) return;
        SkippedBy = null;
        grid.Woken();
    }

    /// <summary>World-space axis-aligned bounds.</summary>
    public abstract (Vector3 Min, Vector3 Max) Bounds { get; }

    public string Tag => Owner.Tag;
}
