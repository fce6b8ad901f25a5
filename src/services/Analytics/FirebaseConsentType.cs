namespace Quillmoor.Platform.Analytics;

/// <summary>The kinds of consent Firebase Analytics is told about.</summary>
public enum FirebaseConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}
