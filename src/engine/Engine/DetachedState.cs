namespace Quillmoor.Platform.Engine;

/// <summary>What a facade holds on a thread that has no world yet; see <see cref="World.RunState{T}"/>.</summary>
internal static class DetachedState<T> where T : class, new()
{
    [ThreadStatic]
    private static T? value;

    public static T Get() => value ??= new T();
}
