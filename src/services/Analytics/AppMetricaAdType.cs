namespace Quillmoor.Platform.Analytics;

/// <summary>AppMetrica's kinds of ad for revenue records.</summary>
public enum AppMetricaAdType
{
    Native,
    Banner,
    Rewarded,
    Interstitial,
    Mrec,
    Other,
}
