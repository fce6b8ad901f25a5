using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Listeners of a control's signal (a click). Raising calls the listeners present when it began, in the
/// order they were added, so a listener may add or remove listeners (itself included) while it runs.
/// A throwing listener is logged and the rest still run. A copied control starts with no listeners.
/// </summary>
public sealed class UiEvent
{
    private Action[] listeners = [];

    public int Count => listeners.Length;

    public void Add(Action listener) => listeners = [.. listeners, listener];

    /// <summary>Removes the last registration of <paramref name="listener"/>; false when it was not there.</summary>
    public bool Remove(Action listener)
    {
        int i = Array.LastIndexOf(listeners, listener);
        if (i < 0) return false;
        listeners = [.. listeners[..i], .. listeners[(i + 1)..]];
        return true;
    }

    public void Clear() => listeners = [];

    public void Invoke()
    {
        var now = listeners;
        foreach (var l in now)
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Log.Error($"UI listener {l.Method.Name}: {e.GetType().Name}: {e.Message}");
                Log.Exception(e);
            }
        }
    }
}
