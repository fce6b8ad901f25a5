namespace Quillmoor.Platform.Engine;

/// <summary>
/// The world made current in a flow of work, and in the threads and tasks it starts: tests on parallel threads
/// each have their own, and a pooled thread keeps no stale one between work items. Never reset: a reset in one
/// run must not take the world from another.
/// </summary>
[ProcessWide]
internal static class WorldFlow
{
    public static readonly AsyncLocal<World?> Current = new();
}
