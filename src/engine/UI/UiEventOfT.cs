/*
 * Passes a value to listeners held in an array that adding, removing and clearing replace rather
 * than alter, so a raise under way keeps walking the array it began with.
 */
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>Listeners of a control's signal with a value (a slider's value, a field's text); see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] listeners = [];

    public int Count => listeners.Length;

    public void Add(Action<T> listener) => listeners = [.. listeners, listener];

    public bool Remove(Action<T> listener)
    {
        // Delegates match by target and method; with [a, b, a], removing a leaves [a, b].
        int i = Array.LastIndexOf(listeners, listener);
        if (i < 0) return false;
        listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
        return true;
    }

    public void Clear() => listeners = [];

    public void Invoke(T value)
    {
        var now = listeners;
        foreach (var l in now)
        {
            // Caught per listener, so a failure reaches neither later listeners nor the caller.
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Log.Error($"UI listener {l.Method.Name}: {e.GetType().Name}: {e.Message}");
                Log.Exception(e);
            }
        }
    }
}
