using System.Numerics;

namespace Quillmoor.Desktop.Rendering.Culling;

/// <summary>
/// The six planes of a camera's view volume in world space, normals pointing inwards, built from the camera's
/// pose: a pyramid cut by the near and far planes (perspective) or a box (orthographic).
/// </summary>
internal struct ViewFrustum
{
    private Plane p0, p1, p2, p3, p4, p5;

    public static ViewFrustum Perspective(Vector3 eye, Vector3 forward, Vector3 up, float fovDegrees, float aspect, float near, float far)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Normalize(Vector3.Cross(up, f));
        var u = Vector3.Cross(f, r);
        float tanV = MathF.Tan(fovDegrees * MathF.PI / 360f);
        float tanH = tanV * aspect;
        var v = new ViewFrustum
        {
            p0 = Through(eye, r + f * tanH),
            p1 = Through(eye, -r + f * tanH),
            p2 = Through(eye, u + f * tanV),
            p3 = Through(eye, -u + f * tanV),
            p4 = new Plane(f, -Vector3.Dot(f, eye) - near),
            p5 = new Plane(-f, Vector3.Dot(f, eye) + far),
        };
        return v;
    }

    public static ViewFrustum Orthographic(Vector3 eye, Vector3 forward, Vector3 up, float halfHeight, float aspect, float near, float far)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Normalize(Vector3.Cross(up, f));
        var u = Vector3.Cross(f, r);
        float halfWidth = halfHeight * aspect;
        return new ViewFrustum
        {
            p0 = new Plane(r, -Vector3.Dot(r, eye) + halfWidth),
            p1 = new Plane(-r, Vector3.Dot(r, eye) + halfWidth),
            p2 = new Plane(u, -Vector3.Dot(u, eye) + halfHeight),
            p3 = new Plane(-u, Vector3.Dot(u, eye) + halfHeight),
            p4 = new Plane(f, -Vector3.Dot(f, eye) - near),
            p5 = new Plane(-f, Vector3.Dot(f, eye) + far),
        };
    }

    /// <summary>A box given by its centre, three unit axes and half extents along them.</summary>
    public static ViewFrustum Box(Vector3 centre, Vector3 x, Vector3 y, Vector3 z, Vector3 half) => new()
    {
        p0 = new Plane(x, -Vector3.Dot(x, centre) + half.X),
        p1 = new Plane(-x, Vector3.Dot(x, centre) + half.X),
        p2 = new Plane(y, -Vector3.Dot(y, centre) + half.Y),
        p3 = new Plane(-y, Vector3.Dot(y, centre) + half.Y),
        p4 = new Plane(z, -Vector3.Dot(z, centre) + half.Z),
        p5 = new Plane(-z, Vector3.Dot(z, centre) + half.Z),
    };

    /// <summary>Whether any part of the sphere may be inside.</summary>
    public readonly bool Touches(Vector3 centre, float radius) =>
        Out(p0, centre) < radius && Out(p1, centre) < radius && Out(p2, centre) < radius &&
        Out(p3, centre) < radius && Out(p4, centre) < radius && Out(p5, centre) < radius;

    private static float Out(in Plane p, Vector3 c) => -(Vector3.Dot(p.Normal, c) + p.D);

    private static Plane Through(Vector3 point, Vector3 inward)
    {
        var n = Vector3.Normalize(inward);
        return new Plane(n, -Vector3.Dot(n, point));
    }
}
