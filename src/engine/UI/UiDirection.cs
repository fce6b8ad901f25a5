namespace Quillmoor.Platform.UI;

/// <summary>Which way a slider or scroll bar grows from its minimum.</summary>
public enum UiDirection
{
    LeftToRight,
    RightToLeft,
    TopToBottom,
    BottomToTop,
}
