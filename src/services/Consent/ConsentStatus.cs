namespace Quillmoor.Platform.Consent;

/// <summary>The consent SDK's view of the user's consent.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
