using System.Numerics;

namespace Quillmoor.Game.Content;

/// <summary>
/// A named place of the landscape (a yard, the depot, the town...): its centre and paved area, the pose on the
/// road where it is entered, a parking pose inside it (where a truck starts or stops), and what stands in it.
/// All coordinates are world metres except the props', which are relative to the centre.
/// </summary>
public sealed record Place(
    string Name,
    float X,
    float Z,
    float SizeX,
    float SizeZ,
    string Surface,
    GroundPose Entrance,
    GroundPose Parking,
    IReadOnlyList<PlaceProp> Props)
{
    public Vector3 Centre => new(X, 0f, Z);

    /// <summary>Whether a world point (x, z) lies on the place's paved area.</summary>
    public bool Contains(float x, float z) => MathF.Abs(x - X) <= SizeX * 0.5f && MathF.Abs(z - Z) <= SizeZ * 0.5f;
}
