namespace Quillmoor.Game.Content;

/// <summary>A content file that cannot be used: its message is one line naming the file, the entry and the fault.</summary>
public sealed class ContentException(string file, string entry, string fault) : Exception($"{file}: {entry}: {fault}")
{
    public string File { get; } = file;
    public string Entry { get; } = entry;
    public string Fault { get; } = fault;
}
