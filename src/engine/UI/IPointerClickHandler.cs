namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when a press went down and came up over it without becoming a drag.
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}
