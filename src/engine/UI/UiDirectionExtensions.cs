using System.Numerics;

namespace Quillmoor.Platform.UI;

public static class UiDirectionExtensions
{
    public static bool IsVertical(this UiDirection d) => d is UiDirection.TopToBottom or UiDirection.BottomToTop;

    /// <summary>Where a canvas point lies along the direction inside a box: 0 at its start, 1 at its end (clamped).</summary>
    public static float Along(this UiDirection d, UiBounds box, Vector2 canvasPoint)
    {
        var n = box.Normalize(canvasPoint);
        float t = d switch
        {
            UiDirection.LeftToRight => n.X,
            UiDirection.RightToLeft => 1f - n.X,
            UiDirection.TopToBottom => n.Y,
            _ => 1f - n.Y,
        };
        return Math.Clamp(t, 0f, 1f);
    }

    /// <summary>Anchors covering the span from <paramref name="from"/> to <paramref name="to"/> (0..1) along the direction.</summary>
    public static (Vector2 Min, Vector2 Max) Span(this UiDirection d, float from, float to) => d switch
    {
        UiDirection.LeftToRight => (new Vector2(from, 0f), new Vector2(to, 1f)),
        UiDirection.RightToLeft => (new Vector2(1f - to, 0f), new Vector2(1f - from, 1f)),
        UiDirection.TopToBottom => (new Vector2(0f, from), new Vector2(1f, to)),
        _ => (new Vector2(0f, 1f - to), new Vector2(1f, 1f - from)),
    };
}
