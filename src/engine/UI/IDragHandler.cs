namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when the pointer moved during a drag that started on it (also once as the drag begins).
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}
