namespace Quillmoor.Platform.UI;

/// <summary>A control that takes keyboard focus (a text field); see <see cref="UiEventSystem.SetFocus"/>.</summary>
public interface IFocusHandler
{
    void OnFocusGained();

    void OnFocusLost();
}
