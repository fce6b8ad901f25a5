using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Routes the pointer (the mouse, which is also the single touch) to the UI every frame: hover, press,
/// release, click (release over the same handler as the press, when no drag began), drag, wheel and the
/// keyboard focus. The pointer goes to the topmost graphic under it that takes the pointer (see
/// <see cref="Canvas"/> for the order), and from there to the nearest handler on that object or above it.
/// Only the current system (the one enabled last) routes; a scene may hold one, or call <see cref="EnsureCurrent"/>.
/// </summary>
public sealed partial class UiEventSystem : Behaviour
{
    private static UiEventSystemState S => World.RunState<UiEventSystemState>();
    private static List<UiEventSystem> live { get => S.live; set => S.live = value; }
    private static UiEventSystem? pending { get => S.pending; set => S.pending = value; }

    private readonly PointerEventData data = new();
    private IPointerEnterHandler? hoverHandler;
    private IPointerDownHandler? downHandler;
    private IPointerUpHandler? upHandler;
    private IPointerClickHandler? clickHandler;
    private IDragHandler? dragHandler;
    private IFocusHandler? focused;
    private bool pressed;
    private bool pressOverUi;
    private bool dragging;
    private Vector2 lastDragScreen;

    /// <summary>Screen pixels the pointer must move, pressed, before a drag begins.</summary>
    public float DragThreshold = 6f;

    public static UiEventSystem? Current => live.Count == 0 ? null : live[^1];

    /// <summary>Whether the pointer is over a graphic of the UI that takes it (false without an event system).</summary>
    public static bool PointerOverUi => Current?.IsPointerOverUi ?? false;

    /// <summary>The current event system, made on a new object of the active (or building) scene when there is none.</summary>
    public static UiEventSystem EnsureCurrent()
    {
        var c = Current;
        if (c != null) return c;
        if (pending != null && !pending.IsDestroyed) return pending;
        pending = new SceneObject("UiEventSystem").AddComponent<UiEventSystem>();
        return pending;
    }

    /// <summary>Whether the pointer is over a graphic that takes it, this frame.</summary>
    public bool IsPointerOverUi => HitGraphic != null;

    /// <summary>Whether the button is held and the press began over the UI (game code ignores such gestures).</summary>
    public bool PressStartedOverUi => pressed && pressOverUi;

    public bool IsDragging => dragging;

    /// <summary>The control with the keyboard focus, or null.</summary>
    public IFocusHandler? Focused
    {
        get
        {
            if (focused is Component c && c.IsDestroyed) focused = null;
            return focused;
        }
    }

    /// <summary>Gives the focus to <paramref name="target"/> (or to nobody); the previous holder is told first.</summary>
    public void SetFocus(IFocusHandler? target)
    {
        var old = Focused;
        if (old == target) return;
        focused = target;
        if (old != null) Call(old, static (h, _) => h.OnFocusLost());
        if (target != null) Call(target, static (h, _) => h.OnFocusGained());
    }

    protected override void OnEnable()
    {
        live.Remove(this);
        live.Add(this);
        if (pending == this) pending = null;
    }

    protected override void OnDisable()
    {
        Cancel();
        live.Remove(this);
    }

    protected override void Update()
    {
        if (Current != this) return;
        var input = Controls.State;
        var screen = input.MousePosition;
        float factor = UiScale.Factor;
        var over = Refresh(screen)?.Owner;
        data.Button = 0;
        data.ScreenPosition = screen;
        data.Position = screen / factor;
        data.Hovered = over;
        data.Wheel = 0f;

        UpdateHover(over);
        if (input.WheelDelta != 0f)
        {
            data.Wheel = input.WheelDelta;
            Call(Find<IScrollHandler>(over), static (h, d) => h.OnScroll(d));
        }
        if (input.GetMouseButtonDown(0)) Press(over, screen);
        else if (pressed && input.GetMouseButton(0)) Hold(screen, factor);
        else if (pressed) Release(over, screen, factor);
    }

    private void UpdateHover(SceneObject? over)
    {
        var enter = Find<IPointerEnterHandler>(over);
        if (enter == hoverHandler) return;
        if (hoverHandler is IPointerExitHandler exit && Alive(hoverHandler)) Call(exit, static (h, d) => h.OnPointerExit(d));
        hoverHandler = enter;
        Call(enter, static (h, d) => h.OnPointerEnter(d));
    }

    private void Press(SceneObject? over, Vector2 screen)
    {
        pressed = true;
        pressOverUi = over != null;
        dragging = false;
        data.IsPressed = true;
        data.IsDragging = false;
        data.Pressed = over;
        data.PressPosition = data.Position;
        data.PressScreenPosition = screen;
        data.Delta = data.ScreenDelta = Vector2.Zero;
        lastDragScreen = screen;
        if (Focused is Component f && !IsAtOrAbove(f.Owner, over)) SetFocus(null);
        downHandler = Find<IPointerDownHandler>(over);
        upHandler = Find<IPointerUpHandler>(over);
        clickHandler = Find<IPointerClickHandler>(over);
        dragHandler = Find<IDragHandler>(over);
        Call(downHandler, static (h, d) => h.OnPointerDown(d));
    }

    private void Hold(Vector2 screen, float factor)
    {
        if (dragHandler == null || !Alive(dragHandler)) return;
        if (!dragging)
        {
            if (Vector2.Distance(screen, data.PressScreenPosition) < DragThreshold) return;
            dragging = true;
            data.IsDragging = true;
            SetDelta(screen, factor);
            if (dragHandler is IBeginDragHandler begin) Call(begin, static (h, d) => h.OnBeginDrag(d));
            Call(dragHandler, static (h, d) => h.OnDrag(d));
            return;
        }
        if (screen == lastDragScreen) return;
        SetDelta(screen, factor);
        Call(dragHandler, static (h, d) => h.OnDrag(d));
    }

    private void Release(SceneObject? over, Vector2 screen, float factor)
    {
        if (dragging && screen != lastDragScreen && dragHandler != null && Alive(dragHandler))
        {
            SetDelta(screen, factor);
            Call(dragHandler, static (h, d) => h.OnDrag(d));
        }
        data.IsPressed = false;
        if (upHandler != null && Alive(upHandler)) Call(upHandler, static (h, d) => h.OnPointerUp(d));
        if (!dragging && clickHandler != null && Alive(clickHandler) && Find<IPointerClickHandler>(over) == clickHandler)
        {
            Call(clickHandler, static (h, d) => h.OnPointerClick(d));
        }
        if (dragging && dragHandler is IEndDragHandler end && Alive(dragHandler)) Call(end, static (h, d) => h.OnEndDrag(d));
        ClearPress();
    }

    /// <summary>Ends a press and a hover without a click (the system was turned off).</summary>
    private void Cancel()
    {
        if (hoverHandler is IPointerExitHandler exit && Alive(hoverHandler)) Call(exit, static (h, d) => h.OnPointerExit(d));
        hoverHandler = null;
        if (!pressed) return;
        data.IsPressed = false;
        if (upHandler != null && Alive(upHandler)) Call(upHandler, static (h, d) => h.OnPointerUp(d));
        if (dragging && dragHandler is IEndDragHandler end && Alive(dragHandler)) Call(end, static (h, d) => h.OnEndDrag(d));
        ClearPress();
    }

    private void ClearPress()
    {
        pressed = false;
        pressOverUi = false;
        dragging = false;
        data.IsDragging = false;
        data.Pressed = null;
        downHandler = null;
        upHandler = null;
        clickHandler = null;
        dragHandler = null;
    }

    private void SetDelta(Vector2 screen, float factor)
    {
        data.ScreenDelta = screen - lastDragScreen;
        data.Delta = data.ScreenDelta / factor;
        lastDragScreen = screen;
    }

    private static bool IsAtOrAbove(SceneObject target, SceneObject? start)
    {
        for (var o = start; o != null; o = o.Parent)
        {
            if (o == target) return true;
        }
        return false;
    }

    /// <summary>The nearest component of <typeparamref name="T"/> that takes events, on the object or above it.</summary>
    private static T? Find<T>(SceneObject? start) where T : class
    {
        for (var o = start; o != null; o = o.Parent)
        {
            var list = o.Components;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is T t && TakesEvents(list[i])) return t;
            }
        }
        return null;
    }

    private static bool TakesEvents(Component c) => Alive(c) && (c is not UiControl u || u.Interactable);

    private static bool Alive(object handler) =>
        handler is Component c && !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    /// <summary>Calls a handler; an exception is logged and routing goes on.</summary>
    private void Call<T>(T? handler, Action<T, PointerEventData> call) where T : class
    {
        if (handler == null) return;
        try
        {
            call(handler, data);
        }
        catch (Exception e)
        {
            Log.Error($"{handler}: {e.GetType().Name}: {e.Message}");
            Log.Exception(e);
        }
    }
}
