using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Presentation;

/// <summary>The snapping both swipe menus share: snap points i / (n − 1) and the eased child scales.</summary>
internal static class SnapMenu
{
    /// <summary>Fills <paramref name="pos"/> with the snap points of <paramref name="n"/> children; a single child sits at 0.</summary>
    public static float[] Points(float[] pos, int n)
    {
        if (pos.Length != n) pos = new float[n];
        float spacing = n > 1 ? 1f / (n - 1) : 0f;
        for (int i = 0; i < n; i++) pos[i] = spacing * i;
        return pos;
    }

    public static float HalfSpacing(int n) => n > 1 ? 0.5f / (n - 1) : 0.5f;

    /// <summary>Moves the bar 10 % of the way to the snap point near <paramref name="scrollPos"/>.</summary>
    public static void Settle(UiScrollbar bar, float[] pos, float scrollPos)
    {
        float half = HalfSpacing(pos.Length);
        foreach (var p in pos)
        {
            if (scrollPos < p + half && scrollPos > p - half) bar.Value = bar.Value + (p - bar.Value) * 0.1f;
        }
    }

    /// <summary>The child at the snap point near <paramref name="scrollPos"/> eases to full size, the others to 0.9.</summary>
    public static void ScaleChildren(SceneObject holder, float[] pos, float scrollPos)
    {
        float half = HalfSpacing(pos.Length);
        for (int i = 0; i < pos.Length && i < holder.ChildCount; i++)
        {
            var c = holder.GetChild(i);
            float target = scrollPos < pos[i] + half && scrollPos > pos[i] - half ? 1f : 0.9f;
            var s = c.LocalScale;
            float k = s.X + (target - s.X) * 0.1f;
            c.LocalScale = new System.Numerics.Vector3(k, s.Y + (target - s.Y) * 0.1f, 0f);
        }
    }
}
