namespace Quillmoor.Game.Content;

/// <summary>
/// A stretch of water: "lake" (an ellipse), "river" or "sea" (rectangles), centred at x, z with its full size.
/// Driving into it fails a level; roads that cross it do so on bridges.
/// </summary>
public sealed record WaterBody(string Name, string Kind, float X, float Z, float SizeX, float SizeZ)
{
    public bool IsEllipse => Kind == "lake";

    /// <summary>Whether a world point (x, z) is over this water.</summary>
    public bool Contains(float x, float z)
    {
        float dx = (x - X) / (SizeX * 0.5f), dz = (z - Z) / (SizeZ * 0.5f);
        return IsEllipse ? dx * dx + dz * dz <= 1f : MathF.Abs(dx) <= 1f && MathF.Abs(dz) <= 1f;
    }
}
