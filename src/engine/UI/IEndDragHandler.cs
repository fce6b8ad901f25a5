namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when a drag that started on it ended with the release.
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData pointer);
}
