using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// The root of a UI tree; it covers the whole window (see <see cref="UiScale"/>). Canvases draw in
/// ascending <see cref="SortingOrder"/> (equal orders: the one enabled later on top) and the top one takes
/// the pointer first. Inside a canvas, draw order is hierarchy order: an object's graphics, then its children
/// in sibling order, so later siblings and deeper children are on top. A child object with its own canvas
/// is left out of its parent's tree and drawn as that canvas.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Canvas() => RaycastRole = UiEventSystem.CanvasRole;

    private static CanvasState S => World.RunState<CanvasState>();
    private static List<Canvas> live { get => S.live; set => S.live = value; }

    private int sortingOrder;
    private bool listed;
    private UiRect? rect;

    /// <summary>The enabled canvases on active objects, in draw order (index them; the list is kept sorted).</summary>
    public static IReadOnlyList<Canvas> All => live;

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            if (!listed) return;
            live.Remove(this);
            Insert();
        }
    }

    /// <summary>The canvas's own rect, which always covers the window.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect == null || rect.IsDestroyed)
            {
                rect = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();
                rect.FillsCanvas = true;
            }
            return rect;
        }
    }

    public static Vector2 Size => UiScale.CanvasSize;

    public UiBounds Bounds => new(Vector2.Zero, UiScale.CanvasSize);

    protected override void Awake() => _ = Rect;

    protected override void OnEnable()
    {
        if (listed) return;
        Insert();
    }

    protected override void OnDisable()
    {
        if (!listed) return;
        live.Remove(this);
        listed = false;
    }

    protected internal override void OnCloned()
    {
        listed = false;
        rect = null;
    }

    private void Insert()
    {
        int i = live.Count;
        while (i > 0 && live[i - 1].sortingOrder > sortingOrder) i--;
        live.Insert(i, this);
        listed = true;
    }
}
