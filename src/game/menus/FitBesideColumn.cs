using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// Keeps an element pinned at the right edge clear of a centred column of buttons (half as wide as
/// <see cref="ColumnHalfWidth"/>, plus a gap): on a narrow window it shrinks, its right edge staying where it
/// was, until it fits beside the column.
/// </summary>
public sealed class FitBesideColumn : Behaviour
{
    public float ColumnHalfWidth;
    public float Gap = 16f;
    public float RightMargin;

    private UiRect? rect;
    private Vector2 size;
    private Vector2 offset;

    protected override void Awake()
    {
        rect = GetComponent<UiRect>();
        if (rect == null) return;
        size = rect.SizeDelta;
        offset = rect.AnchoredPosition;
    }

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (rect == null || size.X <= 0f) return;
        float room = UiScale.CanvasSize.X * 0.5f - ColumnHalfWidth - Gap - RightMargin;
        float scale = Math.Clamp(room / size.X, 0.3f, 1f);
        Owner.LocalScale = new Vector3(scale, scale, 1f);
        // Pinned at the right by its middle: moved so its right edge stays put as it shrinks.
        rect.AnchoredPosition = new Vector2(offset.X - size.X * 0.5f * (1f - scale), offset.Y);
    }
}
