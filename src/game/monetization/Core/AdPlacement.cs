namespace Quillmoor.Game.Monetization.Core;

/// <summary>
/// The placement of the full-screen ad being shown, set by every show request of the ads manager. The revenue
/// reports name it (as <c>AnalyticsManager.PlacementName</c>), and so does the dispatcher when queued work fails.
/// </summary>
public static class AdPlacement
{
    public static string Current = "none";
}
