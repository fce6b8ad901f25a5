namespace Quillmoor.Platform.UI;

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; the check mark graphic is shown while on.</summary>
public sealed class UiToggle : UiControl, IPointerClickHandler, IClickable
{
    private bool isOn;

    /// <summary>Enabled while on, disabled while off.</summary>
    public UiGraphic? CheckMark;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (CheckMark != null && !CheckMark.IsDestroyed) CheckMark.Enabled = value;
    }

    public void Click()
    {
        if (!IsActiveAndEnabled || !Interactable) return;
        IsOn = !isOn;
    }

    public void OnPointerClick(PointerEventData pointer) => Click();

    protected override void Awake()
    {
        base.Awake();
        SetIsOnWithoutNotify(isOn);
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        OnValueChanged = new();
    }
}
