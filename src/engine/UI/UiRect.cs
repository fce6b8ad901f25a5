using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// The box of a UI element inside its parent's box (the parent object's rect, else the whole canvas).
/// All coordinates are canvas units with y growing downwards: anchors and pivot are fractions of a box
/// with (0, 0) at its top left and (1, 1) at its bottom right; <see cref="AnchoredPosition"/> moves the
/// pivot right and down from the anchor point. The anchors mark points (or a stretched span) of the parent;
/// <see cref="SizeDelta"/> is the size beyond the anchor span. The object's <see cref="SceneObject.LocalScale"/>
/// (x, y) scales the element and its children about the pivot; its position and rotation take no part in layout.
/// The result is cached and computed again only when this rect, a parent's rect, a scale or the window changed.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 anchoredPosition;

    // Cache of the last layout and what it was computed from.
    private bool dirty = true;
    private UiRect? cachedParent;
    private long cachedParentSerial;
    private Vector2 cachedScale;
    private int cachedScreen = -1;
    private long serial;
    private long checkedAt;
    private UiBounds layout;
    private UiBounds bounds;
    private Vector2 mapOrigin;
    private Vector2 mapScale = Vector2.One;
    private Vector2 pivotPoint;

    private bool fillsCanvas;

    /// <summary>Set by a canvas on its own object: this rect always covers the whole canvas.</summary>
    internal bool FillsCanvas
    {
        get => fillsCanvas;
        set
        {
            if (fillsCanvas == value) return;
            fillsCanvas = value;
            Changed();
        }
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>The element's box on the canvas (scales applied).</summary>
    public UiBounds Bounds
    {
        get
        {
            Validate();
            return bounds;
        }
    }

    /// <summary>The element's box in screen pixels.</summary>
    public UiBounds ScreenBounds => UiScale.CanvasToScreen(Bounds);

    /// <summary>The pivot on the canvas: the point the element scales and turns about.</summary>
    public Vector2 PivotPoint
    {
        get
        {
            Validate();
            return pivotPoint;
        }
    }

    /// <summary>Canvas units per unit of this element's own layout (the product of the scales down to it).</summary>
    public Vector2 WorldScale
    {
        get
        {
            Validate();
            return mapScale;
        }
    }

    /// <summary>Canvas units per unit of <see cref="AnchoredPosition"/> (the scales above this element).</summary>
    public Vector2 ParentScale
    {
        get
        {
            var p = ParentRect();
            return p == null ? Vector2.One : p.WorldScale;
        }
    }

    /// <summary>
    /// Turn of the element's graphics about its pivot in degrees, clockwise on screen (the object's local
    /// rotation about z). A drawing property: children and hit tests ignore it.
    /// </summary>
    public float Rotation => HasOwner ? Owner.LocalEulerAngles.Z : 0f;

    /// <summary>The size of the layout box before scales (the stretched anchor span plus <see cref="SizeDelta"/>).</summary>
    public Vector2 Size
    {
        get
        {
            Validate();
            return layout.Size;
        }
    }

    /// <summary>The rect of the parent object, or null at the top of a canvas.</summary>
    public UiRect? ParentRect() => FillsCanvas || !HasOwner ? null : Owner.Parent?.GetComponent<UiRect>();

    /// <summary>Places the element: anchors, pivot, size and position at once.</summary>
    public UiRect Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.pivot = pivot;
        this.sizeDelta = sizeDelta;
        this.anchoredPosition = anchoredPosition;
        Changed();
        return this;
    }

    /// <summary>Covers the parent's box, less <paramref name="inset"/> units on every side.</summary>
    public UiRect Stretch(float inset = 0f) =>
        Set(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-2f * inset), Vector2.Zero);

    /// <summary>Covers the part of the parent between two fractions of it.</summary>
    public UiRect Span(Vector2 min, Vector2 max) => Set(min, max, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// A fixed size pinned to one of nine places of the parent, the pivot at the same place;
    /// <paramref name="offset"/> moves it right and down from there.
    /// </summary>
    public UiRect Pin(UiAlign place, Vector2 size, Vector2 offset = default)
    {
        var f = place.Fraction();
        return Set(f, f, f, size, offset);
    }

    protected internal override void OnCloned() => Changed();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Changed();
    }

    internal override void OnAttached() => Owner.HasLayout = true;

    /// <summary>This rect moved: it and the rects laid out inside it look again at their next use.</summary>
    private void Changed()
    {
        dirty = true;
        checkedAt = 0;
        if (HasOwner) RecheckInside(Owner);
    }

    private static void RecheckInside(SceneObject o)
    {
        var kids = o.ChildList;
        for (int i = 0; i < kids.Count; i++)
        {
            var r = kids[i].GetComponent<UiRect>();
            if (r == null || r.checkedAt == 0) continue;
            r.checkedAt = 0;
            RecheckInside(kids[i]);
        }
    }

    private void Validate()
    {
        // Nothing that moves an element has changed anywhere since this rect (and so its parents) was checked.
        long version = LayoutVersion.Current;
        if (checkedAt == version) return;
        Relayout();
        checkedAt = version;
    }

    private void Relayout()
    {
        var parent = ParentRect();
        long parentSerial = 0;
        if (parent != null)
        {
            parent.Validate();
            parentSerial = parent.serial;
        }
        var s3 = HasOwner ? Owner.LocalScale : Vector3.One;
        var scale = new Vector2(s3.X, s3.Y);
        int screen = UiLayout.ScreenVersion;
        if (!dirty && serial != 0 && parent == cachedParent && parentSerial == cachedParentSerial
            && scale == cachedScale && screen == cachedScreen)
        {
            return;
        }
        dirty = false;
        cachedParent = parent;
        cachedParentSerial = parentSerial;
        cachedScale = scale;
        cachedScreen = screen;
        serial = UiLayout.NextSerial();
        Compute(parent, scale);
    }

    private void Compute(UiRect? parent, Vector2 scale)
    {
        if (FillsCanvas)
        {
            layout = bounds = new UiBounds(Vector2.Zero, UiScale.CanvasSize);
            mapOrigin = Vector2.Zero;
            mapScale = Vector2.One;
            pivotPoint = layout.Center;
            return;
        }
        UiBounds area = parent?.layout ?? new UiBounds(Vector2.Zero, UiScale.CanvasSize);
        Vector2 po = parent?.mapOrigin ?? Vector2.Zero;
        Vector2 pk = parent?.mapScale ?? Vector2.One;

        var a0 = area.Min + anchorMin * area.Size;
        var a1 = area.Min + anchorMax * area.Size;
        var size = a1 - a0 + sizeDelta;
        var pivotAt = a0 + (a1 - a0) * pivot + anchoredPosition;
        var min = pivotAt - size * pivot;
        layout = new UiBounds(min, size);

        // Children are laid out in the same space as this box, then scaled about the pivot.
        mapScale = pk * scale;
        mapOrigin = po + pk * pivotAt * (Vector2.One - scale);
        pivotPoint = po + pk * pivotAt;

        var wMin = mapOrigin + mapScale * min;
        var wSize = mapScale * size;
        if (wSize.X < 0f)
        {
            wMin.X += wSize.X;
            wSize.X = -wSize.X;
        }
        if (wSize.Y < 0f)
        {
            wMin.Y += wSize.Y;
            wSize.Y = -wSize.Y;
        }
        bounds = new UiBounds(wMin, wSize);
    }
}
