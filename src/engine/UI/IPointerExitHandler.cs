namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when the pointer left it (or it stopped taking the pointer).
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData pointer);
}
