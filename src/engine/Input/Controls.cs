using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Input;

/// <summary>The input of the current frame, for game code.</summary>
public static class Controls
{
    /// <summary>The live input; the host replaces it.</summary>
    private static ControlsState S => World.RunState<ControlsState>();
    public static InputState State { get => S.State; set => S.State = value; }

    public static bool GetKey(Key k) => State.GetKey(k);

    /// <summary>The first gamepad this frame (left stick steers, right trigger drives, left trigger brakes).</summary>
    public static GamepadState Gamepad => State.Gamepad;

    public static bool GetKeyDown(Key k) => State.GetKeyDown(k);

    public static bool GetKeyUp(Key k) => State.GetKeyUp(k);

    /// <summary>The back key: Escape on the desktop.</summary>
    public static bool BackPressed => State.GetKeyDown(Key.Escape);

    public static bool GetMouseButton(int b) => State.GetMouseButton(b);

    public static bool GetMouseButtonDown(int b) => State.GetMouseButtonDown(b);

    public static bool GetMouseButtonUp(int b) => State.GetMouseButtonUp(b);

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Pointer movement this frame in pixels (x right, y up), the pointer axes.</summary>
    public static Vector2 PointerDelta => new(State.MouseDelta.X, -State.MouseDelta.Y);

    public static float Wheel => State.WheelDelta;

    public static int TouchCount => State.Touches.Count;

    public static Touch GetTouch(int i) => State.Touches[i];

    public static bool MultiTouchEnabled
    {
        get => State.MultiTouchEnabled;
        set => State.MultiTouchEnabled = value;
    }

    /// <summary>-1..1 from the arrow keys or A/D, W/S.</summary>
    public static float Horizontal => Axis(Key.Left, Key.A, Key.Right, Key.D);

    public static float Vertical => Axis(Key.Down, Key.S, Key.Up, Key.W);

    private static float Axis(Key neg1, Key neg2, Key pos1, Key pos2)
    {
        float v = 0f;
        if (GetKey(neg1) || GetKey(neg2)) v -= 1f;
        if (GetKey(pos1) || GetKey(pos2)) v += 1f;
        return MathX.Clamp01(Math.Abs(v)) * Math.Sign(v);
    }
}
