using System.Runtime.InteropServices;

namespace Quillmoor.Platform.Storage;

/// <summary>
/// The live contents of a prefs store and the keys changed since the last flush.
/// A read of the wrong kind (an int read of a string key, say) gives the fallback.
/// Not thread-safe; owners that need it lock around it.
/// </summary>
internal sealed class PrefsTable
{
    readonly Dictionary<string, PrefEntry> m_entries = new(StringComparer.Ordinal);
    readonly HashSet<string> m_dirty = new(StringComparer.Ordinal);

    public bool IsDirty => m_dirty.Count > 0;

    /// <summary>Puts a value read from disk; it is not a pending change.</summary>
    public void Load(PrefEntry entry) => m_entries[entry.Key] = entry;

    public int GetInt(string key, int fallback) =>
        TryGet(key, PrefKind.Int, out var e) ? e.IntValue : fallback;

    public float GetFloat(string key, float fallback) =>
        TryGet(key, PrefKind.Float, out var e) ? e.FloatValue : fallback;

    public string GetString(string key, string fallback) =>
        TryGet(key, PrefKind.String, out var e) ? e.StringValue ?? fallback : fallback;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return m_entries.ContainsKey(key);
    }

    /// <summary>Stores the entry, replacing whatever kind the key held. Rewriting the same value is not a change.</summary>
    public void Set(PrefEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry.Key);
        if (entry.Kind == PrefKind.String)
            ArgumentNullException.ThrowIfNull(entry.StringValue, "value");
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(m_entries, entry.Key, out bool exists);
        if (exists && slot == entry)
            return;
        slot = entry;
        m_dirty.Add(entry.Key);
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_entries.Remove(key))
            m_dirty.Add(key);
    }

    public IReadOnlyList<PrefEntry> Snapshot()
    {
        var all = m_entries.Values.ToArray();
        Array.Sort(all, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return all;
    }

    /// <summary>Every changed key with its current entry, or null where the key was deleted.</summary>
    public List<(string Key, PrefEntry? Entry)> Pending()
    {
        var list = new List<(string, PrefEntry?)>(m_dirty.Count);
        foreach (var key in m_dirty)
            list.Add((key, m_entries.TryGetValue(key, out var e) ? e : null));
        return list;
    }

    /// <summary>The pending changes, which are no longer pending: the caller writes them, or gives them back.</summary>
    public List<(string Key, PrefEntry? Entry)> TakePending()
    {
        var pending = Pending();
        m_dirty.Clear();
        return pending;
    }

    /// <summary>Changes taken for a write that failed are pending again (with whatever the keys hold now).</summary>
    public void GiveBack(List<(string Key, PrefEntry? Entry)> taken)
    {
        foreach (var (key, _) in taken)
            m_dirty.Add(key);
    }

    public void MarkClean() => m_dirty.Clear();

    bool TryGet(string key, PrefKind kind, out PrefEntry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        return m_entries.TryGetValue(key, out entry) && entry.Kind == kind;
    }
}
