using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus;

/// <summary>
/// A lock stored as the text "true" (unlocked) or "false" (locked) under a name: written once from a default,
/// then read back. Any other stored text leaves the lock as it was.
/// </summary>
public static class LockKey
{
    /// <summary>Writes <paramref name="fresh"/> when the key is missing, then reads it into <paramref name="unlock"/>; returns the stored text.</summary>
    public static string Refresh(string key, bool fresh, ref bool unlock)
    {
        if (!Prefs.HasKey(key)) Prefs.SetString(key, fresh ? "true" : "false");
        string status = Prefs.GetString(key);
        if (status == "true") unlock = true;
        else if (status == "false") unlock = false;
        return status;
    }

    public static void Unlock(string key) => Prefs.SetString(key, "true");
}
