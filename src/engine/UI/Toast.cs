namespace Quillmoor.Platform.UI;

/// <summary>A one-line message and how long it stays.</summary>
public sealed record Toast(string Message, float Seconds);
