using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Physics;

/// <summary>A volume for trigger and collision tests. A trigger reports bodies that enter and leave it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;

    /// <summary>Turned off, the collider takes part in no test.</summary>
    public bool Enabled = true;

    /// <summary>The body this collider moves with: on its own object or an ancestor.</summary>
    public Rigidbody? AttachedBody => Owner.GetComponentInParent<Rigidbody>();

    internal int Id;

    /// <summary>World-space axis-aligned bounds.</summary>
    public abstract (Vector3 Min, Vector3 Max) Bounds { get; }

    public string Tag => Owner.Tag;
}
