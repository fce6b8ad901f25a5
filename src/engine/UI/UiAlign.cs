namespace Quillmoor.Platform.UI;

/// <summary>One of nine places in a box: for text alignment and for pinning an element to its parent.</summary>
public enum UiAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
