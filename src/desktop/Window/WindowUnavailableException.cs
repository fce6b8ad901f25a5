namespace Quillmoor.Desktop.Window;

/// <summary>The window could not be opened at all (no display, no graphics driver); the run ends in one line.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
