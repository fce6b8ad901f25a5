using System.Numerics;

namespace Quillmoor.Platform.UI;

/// <summary>A copy drawn behind, moved by <paramref name="Offset"/> canvas units (right and down).</summary>
public readonly record struct UiShadow(UiColor Color, Vector2 Offset);
