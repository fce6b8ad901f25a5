using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// The shared part of buttons, sliders, fields: whether it responds, its hover and pressed state, and the
/// tint it gives its target graphic. A control that is not interactable takes no events (a graphic of it
/// still stops the pointer from reaching what lies below).
/// </summary>
public abstract class UiControl : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool interactable = true;
    private UiTints tints = UiTints.Default;
    private UiGraphic? targetGraphic;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value)
            {
                IsHovered = false;
                IsPressed = false;
            }
            ApplyTint();
        }
    }

    /// <summary>The graphic that shows the state; the first graphic on this object unless set.</summary>
    public UiGraphic? TargetGraphic
    {
        get
        {
            if (targetGraphic != null && targetGraphic.IsDestroyed) targetGraphic = null;
            return targetGraphic;
        }
        set
        {
            if (targetGraphic != null && targetGraphic != value && !targetGraphic.IsDestroyed) targetGraphic.Tint = UiColor.White;
            targetGraphic = value;
            ApplyTint();
        }
    }

    public UiTints Tints
    {
        get => tints;
        set
        {
            tints = value;
            ApplyTint();
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public UiControlState State =>
        !interactable ? UiControlState.Disabled
        : IsPressed ? UiControlState.Pressed
        : IsHovered ? UiControlState.Hover
        : UiControlState.Normal;

    /// <summary>The rect of this control's object.</summary>
    public UiRect Rect => Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();

    protected override void Awake()
    {
        targetGraphic ??= Owner.GetComponent<UiGraphic>();
        ApplyTint();
    }

    protected override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
        ApplyTint();
    }

    protected internal override void OnCloned()
    {
        IsHovered = false;
        IsPressed = false;
    }

    public virtual void OnPointerEnter(PointerEventData pointer)
    {
        IsHovered = true;
        ApplyTint();
    }

    public virtual void OnPointerExit(PointerEventData pointer)
    {
        IsHovered = false;
        ApplyTint();
    }

    public virtual void OnPointerDown(PointerEventData pointer)
    {
        IsPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData pointer)
    {
        IsPressed = false;
        ApplyTint();
    }

    /// <summary>Gives the target graphic the tint of the current state.</summary>
    protected void ApplyTint()
    {
        var g = TargetGraphic;
        if (g != null) g.Tint = tints.For(State);
    }
}
