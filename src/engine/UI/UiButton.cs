namespace Quillmoor.Platform.UI;

/// <summary>A control that raises <see cref="OnClick"/> when clicked while interactable.</summary>
public sealed class UiButton : UiControl, IPointerClickHandler, IClickable
{
    public UiEvent OnClick { get; private set; } = new();

    /// <summary>Raises <see cref="OnClick"/> as a click would; nothing happens unless active and interactable.</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled || !Interactable) return;
        OnClick.Invoke();
    }

    public void OnPointerClick(PointerEventData pointer) => Click();

    protected internal override void OnCloned()
    {
        base.OnCloned();
        OnClick = new();
    }
}
