namespace Quillmoor.Platform.UI;

/// <summary>How an image shows only part of itself (a gauge, a cooldown).</summary>
public enum UiFillMethod
{
    /// <summary>The whole image.</summary>
    None,

    /// <summary>A band from the left (origin 0) or the right (origin 1).</summary>
    Horizontal,

    /// <summary>A band from the bottom (origin 0) or the top (origin 1).</summary>
    Vertical,

    /// <summary>A pie about the centre starting at the top (origin 0), right (1), bottom (2) or left (3).</summary>
    Radial360,
}
