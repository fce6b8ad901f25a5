namespace Quillmoor.Platform.Navigation;

/// <summary>How a path plan ended: a full path, or none (no open road near the start or the goal, or no way between them).</summary>
public enum NavPathStatus
{
    Invalid,
    Complete,
}
