using System.Collections.Concurrent;

namespace Quillmoor.Platform.Engine;

public sealed partial class World
{
    private readonly ConcurrentDictionary<Type, object> state = new();

    /// <summary>
    /// This run's own instance of <typeparamref name="T"/>, made on first use: the state behind a static facade
    /// (toasts, the screen, the random source, the simulated services) lives here, so it begins fresh with
    /// each world and ends with it. Safe to call from the services' threads.
    /// </summary>
    public T State<T>() where T : class, new() => (T)state.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>
    /// The current world's <typeparamref name="T"/>; with no world yet (start-up work before the host), this
    /// thread's own one, which the host's world then starts afresh from, as a run always has.
    /// </summary>
    public static T RunState<T>() where T : class, new()
    {
        var w = framing ?? WorldFlow.Current.Value ?? current;
        return w != null ? StateCache<T>.For(w) : DetachedState<T>.Get();
    }
}
