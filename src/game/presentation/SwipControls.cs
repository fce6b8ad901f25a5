using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Presentation;

/// <summary>A swipe menu over a scroll bar that snaps to its children and enlarges the one in the middle.</summary>
public sealed class SwipControls : Behaviour
{
    public SceneObject? scrollView;
    public float scroll_pos;
    public float[] pos = [];

    protected override void Update()
    {
        var bar = scrollView?.GetComponent<UiScrollbar>();
        if (bar == null) return;
        int n = Owner.ChildCount;
        if (n == 0) return;
        pos = SnapMenu.Points(pos, n);
        if (Controls.GetMouseButton(0) || Controls.TouchCount > 0) scroll_pos = bar.Value;
        else SnapMenu.Settle(bar, pos, scroll_pos);
        SnapMenu.ScaleChildren(Owner, pos, scroll_pos);
    }
}
