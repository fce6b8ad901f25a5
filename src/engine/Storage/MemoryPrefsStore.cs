/*
 * Forwards each store call to one PrefsTable, which holds the entries and the set of changed keys.
 * Prefs creates this store itself when it is used before any other has been assigned.
 */
namespace Quillmoor.Platform.Storage;

/// <summary>A prefs store that lives only in memory; <see cref="Flush"/> just marks everything written.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    readonly PrefsTable m_table = new();

    public bool IsDirty => m_table.IsDirty;

    public int GetInt(string key, int fallback = 0) => m_table.GetInt(key, fallback);
    public float GetFloat(string key, float fallback = 0f) => m_table.GetFloat(key, fallback);
    public string GetString(string key, string fallback = "") => m_table.GetString(key, fallback);
    public bool HasKey(string key) => m_table.HasKey(key);

    /// <summary>
    /// Setting the value a key already holds leaves IsDirty as it was, but a change of kind alone,
    /// such as float 1 to int 1, counts as a write.
    /// </summary>
    public void SetInt(string key, int value) => m_table.Set(PrefEntry.OfInt(key, value));
    public void SetFloat(string key, float value) => m_table.Set(PrefEntry.OfFloat(key, value));
    public void SetString(string key, string value) => m_table.Set(PrefEntry.OfString(key, value));
    public void DeleteKey(string key) => m_table.Delete(key);

    public IReadOnlyList<PrefEntry> Snapshot() => m_table.Snapshot();

    public void Flush() => m_table.MarkClean();

    public void Dispose()
    {
    }
}
