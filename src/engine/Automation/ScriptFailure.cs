namespace Quillmoor.Platform.Automation;

/// <summary>A step that could not run or a check that did not hold; <see cref="Found"/> is what was seen.</summary>
public sealed class ScriptFailure(string found) : Exception(found)
{
    public string Found { get; } = found;
}
