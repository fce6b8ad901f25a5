namespace Quillmoor.Platform.Engine;

/// <summary>
/// Each thread's last answer to <see cref="World.RunState{T}"/>: the world it was for and that world's
/// <typeparamref name="T"/>. The facades ask for their state on every call, many times a frame, so the
/// common case (the same world as last time) is two thread-local reads instead of a dictionary look-up.
/// </summary>
internal static class StateCache<T> where T : class, new()
{
    [ThreadStatic]
    private static World? world;

    [ThreadStatic]
    private static T? value;

    public static T For(World w)
    {
        if (ReferenceEquals(world, w) && value != null) return value;
        var v = w.State<T>();
        value = v;
        world = w;
        return v;
    }
}
