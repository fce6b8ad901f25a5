using System.Numerics;
using Quillmoor.Desktop.Rendering.Culling;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

/// <summary>View volumes and shape bounds: what a camera may see, in world space (+Z forward, +Y up, +X right).</summary>
public class CullingTests
{
    private static readonly ViewFrustum Lens = ViewFrustum.Perspective(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, 16f / 9f, 0.1f, 100f);

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)] // straight ahead
    [InlineData(0f, 0f, -10f, 0.5f, false)] // behind the eye
    [InlineData(0f, 0f, 100.3f, 0.5f, true)] // reaching back over the far plane
    [InlineData(0f, 0f, 102f, 0.5f, false)] // beyond the far plane
    [InlineData(30f, 0f, 10f, 1f, false)] // far off to the right
    [InlineData(-30f, 0f, 10f, 1f, false)] // and to the left
    [InlineData(0f, 20f, 10f, 1f, false)] // above the top edge
    [InlineData(0f, 0f, 0.05f, 0.01f, false)] // between the eye and the near plane
    [InlineData(11f, 0f, 10f, 1f, true)] // its centre just past the right edge, its side over it
    public void APerspectiveViewHoldsWhatIsInsideItsPyramidUpToTheFarPlane(float x, float y, float z, float r, bool seen) =>
        Assert.Equal(seen, Lens.Touches(new Vector3(x, y, z), r));

    [Fact]
    public void ALookDownMapSeesABoxAroundItsCentre()
    {
        // 500 up, looking straight down with north (+Z) at the top of the picture, 70 either way.
        var map = ViewFrustum.Orthographic(new Vector3(100f, 500f, 50f), -Vector3.UnitY, Vector3.UnitZ, 70f, 1f, 1f, 600f);
        Assert.True(map.Touches(new Vector3(100f, 0f, 50f), 1f));
        Assert.True(map.Touches(new Vector3(165f, 0f, 115f), 1f));
        Assert.False(map.Touches(new Vector3(175f, 0f, 50f), 1f));
        Assert.False(map.Touches(new Vector3(100f, 0f, 125f), 1f));
        Assert.False(map.Touches(new Vector3(100f, 520f, 50f), 1f));
    }

    [Theory]
    [InlineData(PrimitiveShape.Box, 1f, 1f, 1f, 0.866f)]
    [InlineData(PrimitiveShape.Box, 10f, 1f, 1f, 5.05f)]
    [InlineData(PrimitiveShape.Capsule, 1f, 1f, 1f, 1.225f)]
    [InlineData(PrimitiveShape.Plane, 100f, 1f, 100f, 70.71f)]
    public void ABoundingSphereHoldsTheScaledShape(PrimitiveShape shape, float sx, float sy, float sz, float radius)
    {
        var world = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3f, 4f, 5f);
        var (c, r) = ShapeBounds.Sphere(shape, world);
        Assert.Equal(new Vector3(3f, 4f, 5f), c);
        Assert.Equal(radius, r, 0.01f);
    }
}
