namespace Quillmoor.Platform.Consent;

/// <summary>A region to pretend to be in while testing; <see cref="Disabled"/> uses the device's own.</summary>
public enum DebugGeography
{
    Disabled,
    EEA,
    NotEEA,
}
