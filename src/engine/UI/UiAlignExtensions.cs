using System.Numerics;

namespace Quillmoor.Platform.UI;

public static class UiAlignExtensions
{
    /// <summary>The place as a fraction of the box: (0, 0) top left, (1, 1) bottom right.</summary>
    public static Vector2 Fraction(this UiAlign a)
    {
        int i = (int)a;
        return new Vector2(i % 3 * 0.5f, i / 3 * 0.5f);
    }
}
