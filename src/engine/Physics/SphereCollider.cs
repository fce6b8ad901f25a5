/*
 * Works out a sphere's world centre and radius from its object's transform on each read, for the
 * bounds here and the sphere-to-sphere test in PhysicsWorld.
 */
using System.Numerics;

namespace Quillmoor.Platform.Physics;

public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Wake();
        }
    }

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Wake();
        }
    }

    public Vector3 WorldCenter => Owner.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var s = Owner.WorldMatrix;
            // The row lengths are the object's axis scales; taking the largest keeps the shape a
            // sphere under uneven scale: 1, 3 and 2 turn radius 0.5 into 1.5.
            float k = MathF.Max(new Vector3(s.M11, s.M12, s.M13).Length(), MathF.Max(new Vector3(s.M21, s.M22, s.M23).Length(), new Vector3(s.M31, s.M32, s.M33).Length()));
            return Radius * k;
        }
    }

    public override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var c = WorldCenter;
            var r = new Vector3(WorldRadius);
            return (c - r, c + r);
        }
    }
}
