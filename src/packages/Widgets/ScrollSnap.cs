using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Widgets;

/// <summary>
/// A horizontal list of panels that snaps one panel to the centre. Drag it to browse; on release it settles
/// on the nearest panel (a quick flick moves one panel on). The panels are the children of <see cref="Content"/>,
/// laid <see cref="PanelSpacing"/> apart from x = 0; the content moves so the current panel sits at the centre.
/// </summary>
public sealed class ScrollSnap : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UiRect? Content;
    public float PanelSpacing = 240f;

    /// <summary>How fast the list settles (per second); real time, so it also settles while the game is paused.</summary>
    public float SnapSpeed = 12f;

    /// <summary>The panel shown first; setting it jumps there at once.</summary>
    private int startingScreen;
    private float offset;
    private float dragVelocity;
    private bool dragging;

    public int CurrentPage { get; private set; }

    public event Action<int>? PageChanged;

    public int PanelCount => Content?.Owner.ChildCount ?? 0;

    public int StartingScreen
    {
        get => startingScreen;
        set
        {
            startingScreen = value;
            CurrentPage = Clamp(value);
            offset = Target;
            Apply();
        }
    }

    private float Target => -CurrentPage * PanelSpacing;

    protected override void Start() => StartingScreen = startingScreen;

    public void GoToScreen(int page)
    {
        int p = Clamp(page);
        if (p == CurrentPage) return;
        CurrentPage = p;
        PageChanged?.Invoke(p);
    }

    public void NextScreen() => GoToScreen(CurrentPage + 1);

    public void PreviousScreen() => GoToScreen(CurrentPage - 1);

    protected override void Update()
    {
        if (dragging) return;
        float k = 1f - MathF.Exp(-SnapSpeed * Time.RealDelta);
        offset += (Target - offset) * k;
        if (MathF.Abs(Target - offset) < 0.05f) offset = Target;
        Apply();
    }

    public void OnBeginDrag(PointerEventData pointer)
    {
        dragging = true;
        dragVelocity = 0f;
    }

    public void OnDrag(PointerEventData pointer)
    {
        float dx = pointer.Delta.X / MathF.Max(1e-3f, Content?.ParentScale.X ?? 1f);
        offset += dx;
        float dt = MathF.Max(Time.RealDelta, 1e-3f);
        dragVelocity = dragVelocity * 0.5f + dx / dt * 0.5f;
        Apply();
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        dragging = false;
        int nearest = Clamp((int)MathF.Round(-offset / PanelSpacing));
        // A flick of more than a panel per second moves on by one even when the drag was short.
        if (nearest == CurrentPage && MathF.Abs(dragVelocity) > PanelSpacing) nearest = Clamp(CurrentPage - Math.Sign(dragVelocity));
        if (nearest != CurrentPage)
        {
            CurrentPage = nearest;
            PageChanged?.Invoke(nearest);
        }
    }

    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, PanelCount - 1));

    private void Apply()
    {
        if (Content != null) Content.AnchoredPosition = new Vector2(offset, Content.AnchoredPosition.Y);
    }
}
