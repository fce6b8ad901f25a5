using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// The pointer as the UI sees it, handed to pointer handlers. Positions in canvas units and in screen pixels,
/// both with the origin at the top left and y growing downwards. One instance is reused: copy what you keep.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>0 for the primary button (the mouse's left button or the touch).</summary>
    public int Button { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Movement since the previous drag call (at the start of a drag: since the press).</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 ScreenDelta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 PressScreenPosition { get; internal set; }

    /// <summary>The object whose graphic the pointer is over, or null.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object whose graphic was hit by the press, or null.</summary>
    public SceneObject? Pressed { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Wheel notches this frame (positive away from the user), for scroll handlers.</summary>
    public float Wheel { get; internal set; }
}
