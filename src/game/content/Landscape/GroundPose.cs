using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Content;

/// <summary>A pose on the ground: a world point (x, z at height 0) and a heading in degrees (0 faces +z, 90 faces +x).</summary>
public readonly record struct GroundPose(float X, float Z, float Yaw)
{
    public Vector3 Position => new(X, 0f, Z);

    public Quaternion Rotation => MathX.FromEuler(0f, Yaw, 0f);

    public Vector2 Planar => new(X, Z);
}
