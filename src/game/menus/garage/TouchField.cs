using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// A full-screen drag area: pressed while a pointer is down on it, with the pointer's movement since the last
/// frame. Positions are screen pixels with the origin at the bottom left, as touches report them.
/// </summary>
public sealed class TouchField : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool Pressed;

    /// <summary>Screen movement since the last frame while pressed, else zero.</summary>
    public Vector2 TouchDist;

    /// <summary>The last screen position seen.</summary>
    public Vector2 PointerOld;

    public Vector2 zeroVec = Vector2.Zero;

    public void OnPointerDown(PointerEventData pointer)
    {
        // A second finger going down keeps the first one's track.
        if (!Pressed) PointerOld = FromTop(pointer.ScreenPosition);
        Pressed = true;
    }

    public void OnPointerUp(PointerEventData pointer) => Pressed = false;

    protected override void OnDisable() => Pressed = false;

    protected override void Update()
    {
        if (!Pressed)
        {
            TouchDist = zeroVec;
            return;
        }
        var now = Controls.TouchCount > 0 ? Controls.GetTouch(0).Position : FromTop(Controls.MousePosition);
        TouchDist = now - PointerOld;
        PointerOld = now;
    }

    /// <summary>A top-left screen position (the UI's and the mouse's) as a bottom-left one.</summary>
    private static Vector2 FromTop(Vector2 p) => new(p.X, Controls.State.ScreenHeight - p.Y);
}
