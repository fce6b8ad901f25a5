using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Something the renderer draws in its object's rect. A disabled graphic is neither drawn nor hit.
/// The renderer draws in <see cref="DrawColor"/>: the graphic's colour times the tint a control gives it.
/// </summary>
public abstract class UiGraphic : Behaviour
{
    private UiRect? rect;

    protected UiGraphic() => RaycastRole = UiEventSystem.GraphicRole;

    public UiColor Color = UiColor.White;

    /// <summary>Set by the control that uses this graphic (hover, pressed, disabled); white otherwise.</summary>
    public UiColor Tint = UiColor.White;

    /// <summary>Whether the pointer can hit this graphic (and so stop at it).</summary>
    public bool RaycastTarget = true;

    /// <summary>Drawn behind the graphic, when set.</summary>
    public UiShadow? Shadow;

    /// <summary>Drawn along the edge of the shape, or around the glyphs of text, when set.</summary>
    public UiOutline? Outline;

    public UiColor DrawColor => Color * Tint;

    public UiRect Rect
    {
        get
        {
            if (rect == null || rect.IsDestroyed) rect = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();
            return rect;
        }
    }

    public UiBounds Bounds => Rect.Bounds;

    /// <summary>Whether a point (canvas units) is on the graphic; the box unless a shape says otherwise.</summary>
    public virtual bool Hits(Vector2 canvasPoint) => Rect.Bounds.Contains(canvasPoint);
}
