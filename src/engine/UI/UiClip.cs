using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Cuts everything below this object to its box, both when drawn and when hit (scroll view viewports).
/// Nested clips intersect.
/// </summary>
public sealed class UiClip : Behaviour
{
    public UiClip() => RaycastRole = UiEventSystem.ClipRole;

    private UiRect? rect;

    public UiRect Rect
    {
        get
        {
            if (rect == null || rect.IsDestroyed) rect = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();
            return rect;
        }
    }

    public UiBounds Bounds => Rect.Bounds;
}
