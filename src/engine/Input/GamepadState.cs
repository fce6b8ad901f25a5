namespace Quillmoor.Platform.Input;

/// <summary>What the first gamepad does this frame; all zero when none is connected.</summary>
public readonly record struct GamepadState(bool Connected, float Steer, float Throttle, float Brake, bool Handbrake)
{
    /// <summary>Stick travel below this is ignored, so a resting stick does not steer.</summary>
    public const float DeadZone = 0.15f;

    /// <summary>A stick value with the dead zone removed and the rest stretched back to −1..1.</summary>
    public static float ApplyDeadZone(float v)
    {
        float a = MathF.Abs(v);
        return a < DeadZone ? 0f : MathF.Sign(v) * MathF.Min(1f, (a - DeadZone) / (1f - DeadZone));
    }
}
