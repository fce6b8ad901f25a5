using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>The screen as the simulated ad SDKs see it: orientation, and density-independent sizes in canvas units.</summary>
public static class AdScreen
{
    /// <summary>Canvas units per density-independent pixel.</summary>
    public const float UnitsPerDp = 1.2f;

    public static ScreenOrientation Orientation => Screen.Width >= Screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public static bool IsLandscape => Orientation != ScreenOrientation.Portrait;

    /// <summary>The screen's width in density-independent pixels.</summary>
    public static int WidthDp => (int)(UiScale.CanvasSize.X / UnitsPerDp);

    public static Vector2 ToCanvas(int widthDp, int heightDp) => new(widthDp * UnitsPerDp, heightDp * UnitsPerDp);
}
