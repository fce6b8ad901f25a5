namespace Quillmoor.Platform.RemoteConfig;

/// <summary>How a configuration fetch ended.</summary>
public enum ConfigRequestStatus
{
    None,
    Failed,
    Success,
    Pending,
}
