using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>Rotations that aim an object's forward (+Z) axis.</summary>
public static class Orientation
{
    /// <summary>The rotation whose forward points along <paramref name="direction"/>, keeping up towards +Y.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float len = direction.Length();
        if (len < 1e-6f) return Quaternion.Identity;
        var d = direction / len;
        float yaw = MathF.Atan2(d.X, d.Z);
        float pitch = MathF.Asin(Math.Clamp(-d.Y, -1f, 1f));
        return MathX.FromEuler(pitch * MathX.Rad2Deg, yaw * MathX.Rad2Deg, 0f);
    }
}
