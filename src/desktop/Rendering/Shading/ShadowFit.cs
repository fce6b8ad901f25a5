using System.Numerics;
using Quillmoor.Desktop.Rendering.Culling;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>
/// Where the sun's one shadow map lies: an orthographic box along the sun that holds the sphere around the
/// camera's view out to the shadow distance, plus room towards the sun for tall casters. The sphere's size
/// depends only on the lens, and its centre moves in whole shadow-map texels, so the shadows' edges stand still
/// while the camera turns and moves.
/// </summary>
internal readonly struct ShadowFit
{
    /// <summary>How far towards the sun beyond the sphere casters are still caught, world units.</summary>
    public const float CasterReach = 120f;

    public ShadowFit(Matrix4x4 viewProjection, ViewFrustum casters, float radius, float texelWorld)
    {
        ViewProjection = viewProjection;
        Casters = casters;
        Radius = radius;
        TexelWorld = texelWorld;
    }

    /// <summary>World to the light's clip space (row vectors); x and y −1..1 across the map, z 0..1 from the sun.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The light's box as planes, to pick the casters.</summary>
    public ViewFrustum Casters { get; }

    public float Radius { get; }

    public float TexelWorld { get; }

    public static ShadowFit Around(Vector3 eye, Vector3 forward, float fovDegrees, float aspect, float near, float distance,
        Vector3 sunDirection, int mapSize)
    {
        var f = Vector3.Normalize(forward);
        float tanV = MathF.Tan(fovDegrees * MathF.PI / 360f);
        float tanH = tanV * aspect;
        float k = tanH * tanH + tanV * tanV;
        float n = MathF.Min(near, distance * 0.5f);
        // The smallest sphere through the slice's near and far corners, its centre on the view axis.
        float t = (distance + n) * (1f + k) * 0.5f;
        float radius;
        if (t >= distance)
        {
            t = distance;
            radius = distance * MathF.Sqrt(k);
        }
        else
        {
            radius = MathF.Sqrt((distance - t) * (distance - t) + distance * distance * k);
        }
        return Around(eye + f * t, radius, sunDirection, mapSize);
    }

    /// <summary>The map over a sphere: centred on it, snapped to whole texels in the light's plane.</summary>
    public static ShadowFit Around(Vector3 centre, float radius, Vector3 sunDirection, int mapSize)
    {
        var d = Vector3.Normalize(sunDirection);
        var upHint = MathF.Abs(d.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var x = Vector3.Normalize(Vector3.Cross(upHint, d));
        var y = Vector3.Cross(d, x);
        float texel = 2f * radius / mapSize;
        // Snap the centre's position across the light to the texel grid.
        float cx = MathF.Floor(Vector3.Dot(centre, x) / texel) * texel;
        float cy = MathF.Floor(Vector3.Dot(centre, y) / texel) * texel;
        float cz = Vector3.Dot(centre, d);
        var snapped = x * cx + y * cy + d * cz;
        float depthHalf = radius + CasterReach * 0.5f;
        // The box's middle sits towards the sun so it reaches CasterReach beyond the sphere on that side.
        var boxCentre = snapped - d * (CasterReach * 0.5f);
        // Rows: light x, light y, along the light; then scale into clip space.
        var toLight = new Matrix4x4(
            x.X, y.X, d.X, 0f,
            x.Y, y.Y, d.Y, 0f,
            x.Z, y.Z, d.Z, 0f,
            -Vector3.Dot(x, boxCentre), -Vector3.Dot(y, boxCentre), -Vector3.Dot(d, boxCentre), 1f);
        var toClip = new Matrix4x4(
            1f / radius, 0f, 0f, 0f,
            0f, 1f / radius, 0f, 0f,
            0f, 0f, 0.5f / depthHalf, 0f,
            0f, 0f, 0.5f, 1f);
        var box = ViewFrustum.Box(boxCentre, x, y, d, new Vector3(radius, radius, depthHalf));
        return new ShadowFit(toLight * toClip, box, radius, texel);
    }
}
