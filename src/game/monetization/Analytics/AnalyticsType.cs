namespace Quillmoor.Game.Monetization.Analytics;

/// <summary>The kinds of custom analytics event; the member name is the event's name.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
}
