using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// The on-screen driving controls' input: pedals, handbrake, and a horizontal axis taken from the wheel,
/// the buttons or tilt, as <see cref="Mode"/> says. The UI sets the fields; trucks add this to the keyboard.
/// Tilt reads <see cref="TiltSource"/> when set. Otherwise, on the desktop, the mouse is the tilted phone:
/// its horizontal distance from the middle of the screen, once it has moved, and centred while it is over
/// the UI (so reaching for a pedal does not swing the truck). With a gamepad connected its stick, which
/// steers in every mode already, stands for the tilt and the mouse is left alone.
/// </summary>
public sealed class MobileInputProvider : Behaviour
{
    private bool mouseMoved;

    public SteeringMode Mode = SteeringMode.Buttons;

    /// <summary>Wheel turn, -1 (full left) .. 1 (full right), set by the wheel control.</summary>
    public float WheelInput;

    public bool LeftPressed;
    public bool RightPressed;
    public bool ThrottlePressed;
    public bool BrakePressed;
    public bool HandbrakePressed;

    /// <summary>Tilt, -1..1, from a source other than the mouse.</summary>
    public Func<float>? TiltSource;

    /// <summary>Share of the half screen width that gives full lock by tilt.</summary>
    public float TiltRange = 0.6f;

    public float TiltDeadZone = 0.05f;

    /// <summary>The steering of the chosen mode, -1..1.</summary>
    public float Horizontal => Mode switch
    {
        SteeringMode.SteeringWheel => Math.Clamp(WheelInput, -1f, 1f),
        SteeringMode.Buttons => (RightPressed ? 1f : 0f) - (LeftPressed ? 1f : 0f),
        _ => Tilt,
    };

    public float Tilt
    {
        get
        {
            float t = 0f;
            if (TiltSource != null) t = TiltSource();
            else if (mouseMoved && Screen.Width > 0 && !Controls.Gamepad.Connected && !UiEventSystem.PointerOverUi)
            {
                float half = Screen.Width * 0.5f;
                t = (Controls.MousePosition.X - half) / (half * MathF.Max(TiltRange, 0.05f));
            }
            if (MathF.Abs(t) < TiltDeadZone) return 0f;
            return Math.Clamp(t, -1f, 1f);
        }
    }

    protected override void Update()
    {
        if (Controls.PointerDelta != System.Numerics.Vector2.Zero) mouseMoved = true;
    }
}
