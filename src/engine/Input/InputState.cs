using System.Numerics;
using System.Text;

namespace Quillmoor.Platform.Input;

/// <summary>
/// The input of one frame. A backend (the window, or a script headless) sets what is held; the engine turns
/// that into edges (down this frame, up this frame) at the start of each frame. The mouse doubles as the
/// single touch.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Slash + 1;
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] wasHeld = new bool[KeyCount];
    private readonly bool[] pressedSinceFrame = new bool[KeyCount];
    private readonly bool[] mouseHeld = new bool[3];
    private readonly bool[] mouseWas = new bool[3];
    private readonly bool[] mousePressedSince = new bool[3];
    private readonly bool[] mousePressPending = new bool[3];
    private readonly List<Touch> touches = new(4);
    private readonly StringBuilder typed = new();
    private readonly StringBuilder typedPending = new();
    private Vector2 lastMouse;
    private bool firstFrame = true;

    /// <summary>Pointer in screen pixels, origin at the top left (the UI's convention).</summary>
    public Vector2 MousePosition { get; set; }

    public Vector2 MouseDelta { get; private set; }

    public float WheelDelta { get; private set; }

    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Screen height in pixels, for touches (their origin is at the bottom).</summary>
    public int ScreenHeight { get; set; } = 720;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Text typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    private float wheelPending;

    /// <summary>The first gamepad: left stick x (−1..1 after the dead zone), triggers (0..1) and the south button.</summary>
    public GamepadState Gamepad { get; set; }

    public void SetKey(Key k, bool down)
    {
        if (down && !held[(int)k]) pressedSinceFrame[(int)k] = true;
        held[(int)k] = down;
    }

    public void SetMouseButton(int button, bool down)
    {
        if ((uint)button >= 3) return;
        if (down && !mouseHeld[button]) mousePressedSince[button] = true;
        mouseHeld[button] = down;
    }

    public void AddWheel(float delta) => wheelPending += delta;

    public void Type(string text) => typedPending.Append(text);

    public void ReleaseAll()
    {
        Array.Clear(held);
        Array.Clear(mouseHeld);
    }

    // Edges of the current frame.
    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] up = new bool[KeyCount];
    private readonly bool[] mouseDown = new bool[3];
    private readonly bool[] mouseUp = new bool[3];
    private readonly bool[] heldNow = new bool[KeyCount];
    private readonly bool[] mouseNow = new bool[3];

    /// <summary>Called by the engine at the start of each frame.</summary>
    public void BeginFrame()
    {
        for (int i = 0; i < KeyCount; i++)
        {
            // A tap that began and ended between two frames still counts as one frame held.
            bool now = held[i] || pressedSinceFrame[i];
            down[i] = now && !wasHeld[i];
            up[i] = !now && wasHeld[i];
            heldNow[i] = now;
            wasHeld[i] = now;
            pressedSinceFrame[i] = false;
        }
        for (int i = 0; i < 3; i++)
        {
            bool now;
            if (mouseWas[i] && mousePressedSince[i])
            {
                // Let go and pressed again since the last frame: up now, down in the next frame.
                now = false;
                mousePressPending[i] = true;
            }
            else
            {
                now = mouseHeld[i] || mousePressedSince[i] || mousePressPending[i];
                mousePressPending[i] = false;
            }
            mouseDown[i] = now && !mouseWas[i];
            mouseUp[i] = !now && mouseWas[i];
            mouseNow[i] = now;
            mouseWas[i] = now;
            mousePressedSince[i] = false;
        }
        MouseDelta = firstFrame ? Vector2.Zero : MousePosition - lastMouse;
        firstFrame = false;
        WheelDelta = wheelPending;
        wheelPending = 0f;
        typed.Clear();
        typed.Append(typedPending);
        typedPending.Clear();
        TypedText = typed.Length == 0 ? "" : typed.ToString();
        UpdateTouch();
        lastMouse = MousePosition;
    }

    private void UpdateTouch()
    {
        touches.Clear();
        var p = new Vector2(MousePosition.X, ScreenHeight - MousePosition.Y);
        var d = new Vector2(MouseDelta.X, -MouseDelta.Y);
        if (mouseDown[0]) touches.Add(new Touch(0, p, Vector2.Zero, TouchPhase.Began));
        else if (mouseUp[0]) touches.Add(new Touch(0, p, d, TouchPhase.Ended));
        else if (mouseNow[0]) touches.Add(new Touch(0, p, d, d == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
    }

    public bool GetKey(Key k) => heldNow[(int)k];

    public bool GetKeyDown(Key k) => down[(int)k];

    /// <summary>The key's press this frame has been answered: later readers in this frame see no press.</summary>
    public void ConsumeKeyDown(Key k) => down[(int)k] = false;

    public bool GetKeyUp(Key k) => up[(int)k];

    public bool GetMouseButton(int b) => (uint)b < 3 && mouseNow[b];

    public bool GetMouseButtonDown(int b) => (uint)b < 3 && mouseDown[b];

    public bool GetMouseButtonUp(int b) => (uint)b < 3 && mouseUp[b];
}
