using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Storage;

/// <summary>One run's state behind <see cref="Prefs"/>; the run's world holds it.</summary>
public sealed class PrefsState
{
    public IPrefsStore? store;
    public double dirtySince = -1;
    public bool failing;
}
