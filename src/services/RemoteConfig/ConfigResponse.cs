namespace Quillmoor.Platform.RemoteConfig;

/// <summary>The answer to a fetch: its status and, when it failed, why.</summary>
public sealed record ConfigResponse(ConfigRequestStatus Status, string Error = "");
