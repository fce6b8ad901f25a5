/*
 * Each Update refreshes the snap points, advances a running glide, then follows the held pointer
 * or settles the bar, and last scales the children from scroll_pos. WhichBtnClicked starts a glide
 * by setting the target index, timer and scroll_pos together, so gliding and settling pull towards
 * the same point.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Presentation;

#pragma warning disable CS8981 // the name is the scene's own
/// <summary>A swipe menu whose buttons also glide the list to themselves when clicked.</summary>
public sealed class swipe : Behaviour
#pragma warning restore CS8981
{
    public UiColor[] colors = [];
    public SceneObject? scrollbar;
    public float scroll_pos;
    public float[] pos = [];
    public bool runIt;
    public float time;
    public UiButton? takeTheBtn;
    public int btnNumber;

    protected override void Update()
    {
        var bar = scrollbar?.GetComponent<UiScrollbar>();
        if (bar == null) return;
        int n = Owner.ChildCount;
        if (n == 0) return;
        pos = SnapMenu.Points(pos, n);
        if (runIt)
        {
            GecisiDuzenle(bar);
            time += Time.Delta;
            if (time > 1f)
            {
                time = 0f;
                runIt = false;
            }
        }
        if (Controls.GetMouseButton(0)) scroll_pos = bar.Value;
        else SnapMenu.Settle(bar, pos, scroll_pos);
        SnapMenu.ScaleChildren(Owner, pos, scroll_pos);
    }

    /// <summary>Marks the clicked button, finds its index among its siblings and starts a one-second glide to it.</summary>
    public void WhichBtnClicked(UiButton btn)
    {
        btn.Owner.Name = "clicked";
        var parent = btn.Owner.Parent;
        if (parent == null) return;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            // The temporary name identifies the button; the loop does not stop at a match, so the
            // last sibling so named wins.
            if (parent.GetChild(i).Name != "clicked") continue;
            btnNumber = i;
            takeTheBtn = btn;
            time = 0f;
            pos = SnapMenu.Points(pos, parent.ChildCount);
            // With five children and index 3 this is 0.75.
            scroll_pos = pos[Math.Min(i, pos.Length - 1)];
            runIt = true;
        }
    }

    private void GecisiDuzenle(UiScrollbar bar)
    {
        if (pos.Length == 0) return;
        float target = pos[Math.Min(btnNumber, pos.Length - 1)];
        // Closes a share of the remaining gap equal to the frame time: 0.02 s covers 2 %.
        bar.Value = bar.Value + (target - bar.Value) * MathX.Clamp01(Time.Delta);
        // Clears the mark, so a later click does not match this button too.
        if (takeTheBtn != null) takeTheBtn.Owner.Name = ".";
    }
}
