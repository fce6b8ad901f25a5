using System.Numerics;
using System.Text;
using Quillmoor.Platform.Input;
using Raylib_cs;

namespace Quillmoor.Desktop.Window;

/// <summary>Copies what raylib saw since the last frame into the engine's input state.</summary>
internal sealed class InputFeed
{
    private readonly (KeyboardKey Device, Key Engine)[] keys;
    private readonly StringBuilder typed = new();
    private readonly (int Button, bool Down)[] buttonEvents = new (int, bool)[64];
    private bool first = true;

    /// <summary>The keys with a name of their own, beside the letters, digits and function keys.</summary>
    private static readonly (KeyboardKey, Key)[] Named =
    [
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.RightShift, Key.RightShift), (KeyboardKey.LeftControl, Key.LeftControl),
        (KeyboardKey.RightControl, Key.RightControl), (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.PageUp, Key.PageUp),
        (KeyboardKey.PageDown, Key.PageDown), (KeyboardKey.Minus, Key.Minus), (KeyboardKey.Equal, Key.Equals),
        (KeyboardKey.Comma, Key.Comma), (KeyboardKey.Period, Key.Period), (KeyboardKey.Slash, Key.Slash),
    ];

    public InputFeed()
    {
        // Filled in place: the window is made before it opens, and a list of these pairs would be compiled then.
        keys = new (KeyboardKey, Key)[26 + 10 + 12 + Named.Length];
        int n = 0;
        for (int i = 0; i < 26; i++) keys[n++] = (KeyboardKey.A + i, Key.A + i);
        for (int i = 0; i < 10; i++) keys[n++] = (KeyboardKey.Zero + i, Key.Alpha0 + i);
        for (int i = 0; i < 12; i++) keys[n++] = (KeyboardKey.F1 + i, Key.F1 + i);
        Named.CopyTo(keys, n);
    }

    /// <summary>
    /// Passes on what changed on the devices: presses, releases, a moved pointer, the wheel and typed text.
    /// Only changes are passed, so a script that sets the input itself is not overridden by an idle mouse.
    /// </summary>
    public void Feed(InputState input, int screenHeight)
    {
        foreach (var (device, engine) in keys)
        {
            // A press and release inside one frame reaches the engine as a tap of one frame.
            if (Raylib.IsKeyPressed(device)) input.SetKey(engine, true);
            if (Raylib.IsKeyReleased(device) && !Raylib.IsKeyDown(device)) input.SetKey(engine, false);
        }
        if (MouseButtonLog.Installed) Buttons(input);
        else
        {
            Button(input, 0, MouseButton.Left);
            Button(input, 1, MouseButton.Right);
            Button(input, 2, MouseButton.Middle);
        }
        if (first || Raylib.GetMouseDelta() != Vector2.Zero) input.MousePosition = Raylib.GetMousePosition();
        first = false;
        input.ScreenHeight = screenHeight;
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.AddWheel(wheel);
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c >= 32 && c != 127 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        }
        if (typed.Length > 0) input.Type(typed.ToString());
        FeedGamepad(input);
    }

    /// <summary>Each press and release the window saw, in order: a click inside one frame is a press and a release.</summary>
    private void Buttons(InputState input)
    {
        int n = MouseButtonLog.Drain(buttonEvents);
        for (int i = 0; i < n; i++)
        {
            var (button, down) = buttonEvents[i];
            if (button is >= 0 and < 3) input.SetMouseButton(button, down);
        }
    }

    private static void Button(InputState input, int index, MouseButton b)
    {
        if (Raylib.IsMouseButtonPressed(b)) input.SetMouseButton(index, true);
        if (Raylib.IsMouseButtonReleased(b) && !Raylib.IsMouseButtonDown(b)) input.SetMouseButton(index, false);
    }

    /// <summary>The first gamepad: left stick, triggers (resting at −1 on most pads), the south button; Start is the back key.</summary>
    private static void FeedGamepad(InputState input)
    {
        if (!Raylib.IsGamepadAvailable(0))
        {
            if (input.Gamepad.Connected) input.Gamepad = default;
            return;
        }
        float Trigger(GamepadAxis a) => Math.Clamp((Raylib.GetGamepadAxisMovement(0, a) + 1f) * 0.5f, 0f, 1f);
        input.Gamepad = new GamepadState(
            true,
            GamepadState.ApplyDeadZone(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX)),
            Trigger(GamepadAxis.RightTrigger),
            Trigger(GamepadAxis.LeftTrigger),
            Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown));
        if (Raylib.IsGamepadButtonPressed(0, GamepadButton.MiddleRight)) input.SetKey(Key.Escape, true);
        if (Raylib.IsGamepadButtonReleased(0, GamepadButton.MiddleRight)) input.SetKey(Key.Escape, false);
    }
}
