/*
 * Checks the sun's shadow projection by putting world points through it. One test rebuilds the
 * corners of the camera's view and requires each to land on the map; the other moves the camera in
 * small steps and follows a fixed point. Both use the same sun direction and map size.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering.Shading;

namespace Quillmoor.Desktop.Tests.Rendering;

/// <summary>Where the sun's shadow map lies: over the camera's view out to the shadow distance, steady as the camera moves.</summary>
public class ShadowFitTests
{
    private const int Size = 2048;
    private static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.4f, -0.8f, -0.3f));

    /// <summary>
    /// Vector3.Transform does not divide by w, which suits the parallel projection of sunlight,
    /// where w stays 1.
    /// </summary>
    private static Vector3 Clip(ShadowFit fit, Vector3 p) => Vector3.Transform(p, fit.ViewProjection);

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, -0.3f, 0.2f)]
    [InlineData(-0.7f, -0.1f, -0.7f)]
    public void EveryCornerOfTheViewOutToTheShadowDistanceFallsOnTheMap(float fx, float fy, float fz)
    {
        var eye = new Vector3(120f, 6f, -340f);
        var forward = Vector3.Normalize(new Vector3(fx, fy, fz));
        var fit = ShadowFit.Around(eye, forward, 60f, 16f / 9f, 0.1f, 90f, SunDirection, Size);
        // The camera's axes are rebuilt from forward alone; for +Z this gives right +X and up +Y.
        // A forward straight up or down would make the cross product zero.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        // Half of the 60 degree view is pi / 6, so tanV is about 0.577 and tanH about 1.026. At a
        // distance of 90 a corner lies about 92 to the side and 52 up.
        float tanV = MathF.Tan(MathF.PI / 6f), tanH = tanV * 16f / 9f;
        foreach (float d in new[] { 0.1f, 45f, 90f })
        {
            foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            {
                var corner = eye + (forward + right * (sx * tanH) + up * (sy * tanV)) * d;
                var c = Clip(fit, corner);
                Assert.InRange(c.X, -1f, 1f);
                Assert.InRange(c.Y, -1f, 1f);
                Assert.InRange(c.Z, 0f, 1f);
                Assert.True(fit.Casters.Touches(corner, 0f));
                // Something tall between that point and the sun still casts onto it.
                var caster = corner - SunDirection * 60f;
                Assert.InRange(Clip(fit, caster).Z, 0f, 1f);
                // A smaller Z is nearer the sun, so the caster wins over the corner it shades.
                Assert.True(Clip(fit, caster).Z < c.Z);
            }
        }
    }

    [Fact]
    public void AsTheCameraMovesTheMapMovesInWholeTexels()
    {
        var point = new Vector3(10f, 0f, 30f);
        var first = ShadowFit.Around(Vector3.Zero, Vector3.UnitZ, 60f, 1.5f, 0.1f, 90f, SunDirection, Size);
        // Clip space is 2 wide, from -1 to 1, so one unit covers 1024 of the 2048 texels.
        float texels = Size / 2f;
        var start = Clip(first, point);
        for (int step = 1; step <= 40; step++)
        {
            // The steps are uneven fractions along X and Z, so whole texel shifts do not come from
            // the movement itself.
            var fit = ShadowFit.Around(new Vector3(step * 0.037f, 0f, step * 0.051f), Vector3.UnitZ, 60f, 1.5f, 0.1f, 90f, SunDirection, Size);
            var at = Clip(fit, point);
            float dx = (at.X - start.X) * texels, dy = (at.Y - start.Y) * texels;
            Assert.Equal(MathF.Round(dx), dx, 0.02f);
            Assert.Equal(MathF.Round(dy), dy, 0.02f);
        }
    }
}
