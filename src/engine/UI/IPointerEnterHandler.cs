namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when the pointer came over it.
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData pointer);
}
