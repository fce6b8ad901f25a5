using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>Placing an element through any of its components, keeping the component for further calls.</summary>
public static class UiPlacement
{
    /// <summary>A fixed size at one of nine places of the parent; <paramref name="offset"/> moves it right and down.</summary>
    public static T At<T>(this T c, UiAlign place, Vector2 size, Vector2 offset = default) where T : Component
    {
        RectOf(c).Pin(place, size, offset);
        return c;
    }

    /// <summary>Covers the part of the parent between two fractions of it, less <paramref name="inset"/> on every side.</summary>
    public static T Fill<T>(this T c, Vector2 min, Vector2 max, float inset = 0f) where T : Component
    {
        var r = RectOf(c).Span(min, max);
        r.SizeDelta = new Vector2(-2f * inset);
        return c;
    }

    /// <summary>Covers the whole parent, less <paramref name="inset"/> on every side.</summary>
    public static T Stretched<T>(this T c, float inset = 0f) where T : Component
    {
        RectOf(c).Stretch(inset);
        return c;
    }

    private static UiRect RectOf(Component c) => c as UiRect ?? c.Owner.GetComponent<UiRect>() ?? c.Owner.AddComponent<UiRect>();
}
