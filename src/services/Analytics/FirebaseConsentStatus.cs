namespace Quillmoor.Platform.Analytics;

/// <summary>Whether a kind of consent was given.</summary>
public enum FirebaseConsentStatus
{
    Granted,
    Denied,
}
