namespace Quillmoor.Platform.UI;

/// <summary>
/// Called on a UI component when the wheel turned while the pointer was over it.
/// It goes to the nearest enabled component with this interface on the object or its parents.
/// </summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData pointer);
}
