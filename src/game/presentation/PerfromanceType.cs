namespace Quillmoor.Game.Presentation;

/// <summary>What a performance adapter does on a device in its memory range.</summary>
public enum PerfromanceType
{
    awfd = 0,
    DestroyObject = 1,
}
