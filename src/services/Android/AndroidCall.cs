namespace Quillmoor.Platform.Android;

/// <summary>One recorded call on an Android stand-in object.</summary>
public sealed record AndroidCall(string Method, object?[] Args);
