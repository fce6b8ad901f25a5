namespace Quillmoor.Platform.UI;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> picked by pressing or dragging along the slide
/// area (the handle's parent, else the fill's parent, else the slider). The fill covers the span from the
/// start to the value; the handle sits at the value.
/// </summary>
public sealed class UiSlider : UiControl, IDragHandler
{
    private float min;
    private float max = 1f;
    private float value;
    private bool wholeNumbers;
    private UiDirection direction;
    private UiRect? fillRect;
    private UiRect? handleRect;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Value = this.value;
        }
    }

    public UiDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public UiRect? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public UiRect? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The value, kept within the range (and whole when asked); a change is reported.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => max == min ? 0f : Math.Clamp((value - min) / (max - min), 0f, 1f);
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    /// <summary>The box the pointer's position is measured in.</summary>
    public UiRect SlideArea => handleRect?.ParentRect() ?? fillRect?.ParentRect() ?? Rect;

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    public void OnDrag(PointerEventData pointer) => Follow(pointer);

    protected override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        OnValueChanged = new();
    }

    private void Follow(PointerEventData pointer)
    {
        if (!Interactable) return;
        NormalizedValue = direction.Along(SlideArea.Bounds, pointer.Position);
    }

    private void Set(float v, bool notify)
    {
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        if (float.IsNaN(v)) v = lo;
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers)
        {
            v = MathF.Round(v);
            if (v > hi) v = MathF.Floor(hi);
            if (v < lo) v = MathF.Ceiling(lo);
        }
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (fillRect != null && !fillRect.IsDestroyed)
        {
            var (a, b) = direction.Span(0f, t);
            fillRect.AnchorMin = a;
            fillRect.AnchorMax = b;
        }
        if (handleRect != null && !handleRect.IsDestroyed)
        {
            var (a, b) = direction.Span(t, t);
            handleRect.AnchorMin = a;
            handleRect.AnchorMax = b;
        }
    }
}
