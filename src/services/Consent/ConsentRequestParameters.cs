namespace Quillmoor.Platform.Consent;

/// <summary>What a consent update is asked with.</summary>
public sealed class ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent { get; init; }
    public ConsentDebugSettings? ConsentDebugSettings { get; init; }
}
