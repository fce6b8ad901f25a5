namespace Quillmoor.Platform.Vehicles;

/// <summary>Angle helpers in radians.</summary>
internal static class Angles
{
    /// <summary>The angle brought into -π..π.</summary>
    public static float Wrap(float a)
    {
        a %= MathF.Tau;
        if (a > MathF.PI) a -= MathF.Tau;
        else if (a < -MathF.PI) a += MathF.Tau;
        return a;
    }
}
