using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Physics;

/// <summary>
/// A moving body. Non-kinematic bodies are moved by their velocity each physics step; colliders on the body's
/// object and below move with it and take part in trigger and collision tests.
/// </summary>
public sealed class Rigidbody : Component
{
    public Vector3 Velocity;
    public Vector3 AngularVelocity;
    public float Mass = 1f;
    public bool IsKinematic;
    public bool UseGravity;
    public float Drag;

    /// <summary>A sleeping body is not moved.</summary>
    public bool IsSleeping;

    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    internal override void Joined(World world) => PhysicsWorld.Of(world).Add(this);

    internal override void Left(World world) => PhysicsWorld.Of(world).Remove(this);

    /// <summary>The colliders this body carried look for their body again.</summary>
    internal override void OnDestroyRequested() => Owner.HierarchyChanged();

        internal void Integrate(float dt)
    {
        if (IsKinematic || IsSleeping) return;
        if (UseGravity) Velocity += Gravity * dt;
        if (Drag > 0f) Velocity *= MathF.Max(0f, 1f - Drag * dt);
        Owner.Position += Velocity * dt;
        if (AngularVelocity != Vector3.Zero)
        {
            var w = AngularVelocity * dt;
            float angle = w.Length();
            if (angle > 0f) Owner.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / angle, angle) * Owner.Rotation);
        }
    }
}
