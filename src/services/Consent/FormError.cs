namespace Quillmoor.Platform.Consent;

/// <summary>Why a consent update, form load or form display failed.</summary>
public sealed record FormError(int ErrorCode, string Message);
