namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when the pointer, pressed on it, moved past the drag threshold.
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData pointer);
}
