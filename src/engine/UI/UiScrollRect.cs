using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Lets a larger <see cref="Content"/> be dragged (and wheeled) inside a <see cref="Viewport"/> along the
/// allowed axes; the content never leaves a gap at either end. <see cref="NormalizedPosition"/> is 0 at the
/// start (left, top) and 1 at the end (right, bottom) of each axis. Optional scroll bars follow and steer it.
/// Put a <see cref="UiClip"/> on the viewport to cut the content to it.
/// </summary>
public sealed class UiScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private UiScrollbar? hookedH;
    private UiScrollbar? hookedV;
    private Action<float>? onH;
    private Action<float>? onV;
    private Vector2 lastNormalized = new(float.NaN);

    public UiRect? Content;

    /// <summary>The visible box; this object's rect unless set.</summary>
    public UiRect? Viewport;

    public bool Horizontal = true;

    public bool Vertical = true;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep = 48f;

    public UiScrollbar? HorizontalBar;

    public UiScrollbar? VerticalBar;

    public bool IsDragging { get; private set; }

    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public UiRect ViewRect => Viewport ?? Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();

    /// <summary>Where the view is along each axis, 0..1 (0 when the content fits).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var c = Content.Bounds;
            var v = ViewRect.Bounds;
            return new Vector2(Fraction(v.X - c.X, c.Width - v.Width), Fraction(v.Y - c.Y, c.Height - v.Height));
        }
        set
        {
            if (Content == null) return;
            var c = Content.Bounds;
            var v = ViewRect.Bounds;
            var want = new Vector2(
                v.X - Math.Clamp(value.X, 0f, 1f) * MathF.Max(0f, c.Width - v.Width),
                v.Y - Math.Clamp(value.Y, 0f, 1f) * MathF.Max(0f, c.Height - v.Height));
            MoveContent(want - c.Min);
        }
    }

    public void OnBeginDrag(PointerEventData pointer) => IsDragging = true;

    public void OnDrag(PointerEventData pointer) => MoveContent(pointer.Delta);

    public void OnEndDrag(PointerEventData pointer) => IsDragging = false;

    public void OnScroll(PointerEventData pointer)
    {
        var step = pointer.Wheel * WheelStep;
        MoveContent(Vertical ? new Vector2(0f, step) : new Vector2(step, 0f));
    }

    /// <summary>Moves the content by a canvas delta on the allowed axes, then keeps it within range.</summary>
    public void MoveContent(Vector2 canvasDelta)
    {
        if (Content == null) return;
        if (!Horizontal) canvasDelta.X = 0f;
        if (!Vertical) canvasDelta.Y = 0f;
        Shift(canvasDelta);
        Shift(Overshoot());
        Sync();
    }

    protected override void Start() => HookBars();

    protected override void LateUpdate()
    {
        if (Content == null) return;
        HookBars();
        var o = Overshoot();
        if (o != Vector2.Zero) Shift(o);
        Sync();
    }

    protected override void OnDestroy()
    {
        if (hookedH != null && onH != null) hookedH.OnValueChanged.Remove(onH);
        if (hookedV != null && onV != null) hookedV.OnValueChanged.Remove(onV);
    }

    protected internal override void OnCloned()
    {
        OnValueChanged = new();
        hookedH = hookedV = null;
        onH = onV = null;
        lastNormalized = new Vector2(float.NaN);
    }

    private static float Fraction(float offset, float room) => room <= 0f ? 0f : Math.Clamp(offset / room, 0f, 1f);

    private void Shift(Vector2 canvasDelta)
    {
        if (Content == null || canvasDelta == Vector2.Zero) return;
        var k = Content.ParentScale;
        Content.AnchoredPosition += new Vector2(k.X != 0f ? canvasDelta.X / k.X : 0f, k.Y != 0f ? canvasDelta.Y / k.Y : 0f);
    }

    /// <summary>The canvas move that brings the content back within range.</summary>
    private Vector2 Overshoot()
    {
        if (Content == null) return Vector2.Zero;
        var c = Content.Bounds;
        var v = ViewRect.Bounds;
        return new Vector2(Correct(c.X, c.Width, v.X, v.Width), Correct(c.Y, c.Height, v.Y, v.Height));
    }

    private static float Correct(float c0, float cSize, float v0, float vSize)
    {
        if (cSize <= vSize) return v0 - c0;
        if (c0 > v0) return v0 - c0;
        if (c0 + cSize < v0 + vSize) return v0 + vSize - (c0 + cSize);
        return 0f;
    }

    private void Sync()
    {
        var n = NormalizedPosition;
        if (Content != null)
        {
            var c = Content.Bounds;
            var v = ViewRect.Bounds;
            if (HorizontalBar != null)
            {
                HorizontalBar.Size = c.Width > 0f ? Math.Clamp(v.Width / c.Width, 0f, 1f) : 1f;
                HorizontalBar.SetValueWithoutNotify(n.X);
            }
            if (VerticalBar != null)
            {
                VerticalBar.Size = c.Height > 0f ? Math.Clamp(v.Height / c.Height, 0f, 1f) : 1f;
                VerticalBar.SetValueWithoutNotify(n.Y);
            }
        }
        if (n == lastNormalized) return;
        bool first = float.IsNaN(lastNormalized.X);
        lastNormalized = n;
        if (!first) OnValueChanged.Invoke(n);
    }

    private void HookBars()
    {
        if (HorizontalBar != hookedH)
        {
            if (hookedH != null && onH != null) hookedH.OnValueChanged.Remove(onH);
            hookedH = HorizontalBar;
            onH ??= x => NormalizedPosition = new Vector2(x, NormalizedPosition.Y);
            hookedH?.OnValueChanged.Add(onH);
        }
        if (VerticalBar != hookedV)
        {
            if (hookedV != null && onV != null) hookedV.OnValueChanged.Remove(onV);
            hookedV = VerticalBar;
            onV ??= y => NormalizedPosition = new Vector2(NormalizedPosition.X, y);
            hookedV?.OnValueChanged.Add(onV);
        }
    }
}
