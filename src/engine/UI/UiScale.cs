using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// How canvas units relate to the window. The UI is laid out for a 1280×720 reference screen; the window
/// scales it by (W/1280)^0.5 × (H/720)^0.5, so a canvas measures window size / factor units. Canvas units
/// and screen pixels both have their origin at the top left with y growing downwards.
/// </summary>
public static class UiScale
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    /// <summary>0 follows the width only, 1 the height only; in between blends the two logarithmically.</summary>
    public const float MatchHeight = 0.5f;

    public static Vector2 Reference => new(ReferenceWidth, ReferenceHeight);

    /// <summary>Screen pixels per canvas unit at the current window size.</summary>
    public static float Factor
    {
        get
        {
            int w = Screen.Width, h = Screen.Height;
            if (w <= 0 || h <= 0) return 1f;
            double lw = Math.Log(w / (double)ReferenceWidth), lh = Math.Log(h / (double)ReferenceHeight);
            return (float)Math.Exp(lw * (1.0 - MatchHeight) + lh * MatchHeight);
        }
    }

    /// <summary>The size of every canvas, in canvas units.</summary>
    public static Vector2 CanvasSize
    {
        get
        {
            float f = Factor;
            return new Vector2(Math.Max(Screen.Width, 0) / f, Math.Max(Screen.Height, 0) / f);
        }
    }

    public static Vector2 ScreenToCanvas(Vector2 screenPixels) => screenPixels / Factor;

    public static Vector2 CanvasToScreen(Vector2 canvasUnits) => canvasUnits * Factor;

    public static UiBounds CanvasToScreen(UiBounds canvasBounds) => canvasBounds.Scaled(Factor);
}
