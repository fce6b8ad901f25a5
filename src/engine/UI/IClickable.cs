namespace Quillmoor.Platform.UI;

/// <summary>Something a script can click by its object's name (a button).</summary>
public interface IClickable
{
    bool Interactable { get; }

    void Click();
}
