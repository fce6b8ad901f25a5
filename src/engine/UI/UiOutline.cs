namespace Quillmoor.Platform.UI;

/// <summary>A line drawn along a shape's edge or around text's glyphs, <paramref name="Width"/> canvas units thick.</summary>
public readonly record struct UiOutline(UiColor Color, float Width);
