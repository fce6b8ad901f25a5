namespace Quillmoor.Platform.UI;

/// <summary>What an image without a sprite or texture draws.</summary>
public enum UiShape
{
    /// <summary>A plain rectangle.</summary>
    Rectangle,

    /// <summary>A rectangle with corners rounded by the image's corner radius.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inside the box (a circle in a square); hit tests follow the ellipse.</summary>
    Ellipse,
}
