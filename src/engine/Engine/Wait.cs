namespace Quillmoor.Platform.Engine;

/// <summary>
/// What a routine can yield: <c>null</c> (one frame), <see cref="Seconds"/> (game time, frozen at time
/// scale 0), <see cref="Realtime"/>, <see cref="Until"/>, <see cref="While"/>, another
/// <see cref="System.Collections.IEnumerator"/> (run nested), a <see cref="Routine"/> or a scene load
/// (wait for it to finish). Instructions hold no progress, so one instance can be cached and reused.
/// </summary>
public abstract class Wait
{
    public static Wait Seconds(float s) => new WaitSeconds(s);

    public static Wait Realtime(float s) => new WaitRealtime(s);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());
}
