namespace Quillmoor.Desktop.Cli;

/// <summary>A command-line option that is unknown or malformed; the message names it.</summary>
public sealed class OptionError(string message) : Exception(message);
