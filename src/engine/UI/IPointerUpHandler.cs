namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when the press that went down on it was released (wherever the pointer is).
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}
