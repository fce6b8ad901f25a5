namespace Quillmoor.Platform.UI;

/// <summary>
/// A bar whose handle covers <see cref="Size"/> of its track at <see cref="Value"/> (0 at the start, 1 at
/// the end). Dragging the handle keeps the point that was grabbed under the pointer; pressing the track
/// outside the handle jumps the handle's middle there.
/// </summary>
public sealed class UiScrollbar : UiControl, IDragHandler
{
    private float value;
    private float size = 0.2f;
    private UiDirection direction;
    private UiRect? handleRect;
    private float grab;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the track, 0..1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            UpdateVisuals();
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

    public UiRect? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The track: the handle's parent, else the scroll bar.</summary>
    public UiRect Track => handleRect?.ParentRect() ?? Rect;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable) return;
        float t = direction.Along(Track.Bounds, pointer.Position);
        bool onHandle = t >= value * (1f - size) && t <= value * (1f - size) + size;
        grab = onHandle ? t - value * (1f - size) : size * 0.5f;
        Follow(t);
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (!Interactable) return;
        Follow(direction.Along(Track.Bounds, pointer.Position));
    }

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

    private void Follow(float t)
    {
        float room = 1f - size;
        Value = room <= 0f ? 0f : (t - grab) / room;
    }

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        if (handleRect == null || handleRect.IsDestroyed) return;
        float start = value * (1f - size);
        var (a, b) = direction.Span(start, start + size);
        handleRect.AnchorMin = a;
        handleRect.AnchorMax = b;
    }
}
