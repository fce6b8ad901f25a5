namespace Quillmoor.Platform.Storage;

/// <summary>
/// The player's save on disk, in an embedded SQLite file. The whole store is read into memory on open;
/// reads and writes touch memory only and <see cref="Flush"/> commits every change in one transaction.
/// A damaged file is moved aside and replaced by the previous copy (or an empty store), with one line
/// through the report callback. Meant for the main thread, but every member takes a lock so that
/// <see cref="Dispose"/> from a process-exit handler cannot tear a flush. The lock guards the memory only: a
/// flush takes the pending rows under it and writes them to the file outside it, so a read or a write on
/// another thread never waits for the disk. Flushes (and the close) go to the file one at a time, in order.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    readonly object m_lock = new();
    readonly object m_fileLock = new();
    readonly PrefsTable m_table = new();
    readonly PrefsDatabase m_db;
    readonly Action<string>? m_report;
    readonly string m_name;
    readonly string m_path;
    bool m_disposed;

    public SqlitePrefsStore(string path, Action<string>? report = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var files = new StoreFiles(path);
        m_report = report;
        m_name = files.Name;
        m_path = files.Main;
        Directory.CreateDirectory(files.Folder);
        m_db = StoreOpener.Open(files, report, DateTime.Now);
        foreach (var entry in m_db.Entries)
            m_table.Load(entry);
    }

    public bool IsDirty
    {
        get { lock (m_lock) return m_table.IsDirty; }
    }

    public int GetInt(string key, int fallback = 0)
    {
        lock (m_lock) return Live().GetInt(key, fallback);
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        lock (m_lock) return Live().GetFloat(key, fallback);
    }

    public string GetString(string key, string fallback = "")
    {
        lock (m_lock) return Live().GetString(key, fallback);
    }

    public bool HasKey(string key)
    {
        lock (m_lock) return Live().HasKey(key);
    }

    public void SetInt(string key, int value) => Set(PrefEntry.OfInt(key, value));
    public void SetFloat(string key, float value) => Set(PrefEntry.OfFloat(key, value));
    public void SetString(string key, string value) => Set(PrefEntry.OfString(key, value));

    public void DeleteKey(string key)
    {
        lock (m_lock) Live().Delete(key);
    }

    public IReadOnlyList<PrefEntry> Snapshot()
    {
        lock (m_lock) return Live().Snapshot();
    }

    /// <summary>
    /// Commits every pending change in one transaction. If it throws (a <see cref="StoreIoException"/> with a
    /// short reason), nothing was written and the changes stay pending for the next try.
    /// </summary>
    public void Flush()
    {
        lock (m_fileLock)
        {
            try
            {
                WriteTaken(Take(live: true));
            }
            catch (Microsoft.Data.Sqlite.SqliteException e)
            {
                throw new StoreIoException(PrefsDatabase.Reason(e, m_path), e);
            }
        }
    }

    /// <summary>
    /// Flushes pending changes and closes the file. Never throws: a flush that fails here (a full disk, say)
    /// is reported in one line with the number of changes lost, and the file still closes as it was.
    /// </summary>
    public void Dispose()
    {
        lock (m_fileLock)
        {
            List<(string Key, PrefEntry? Entry)>? taken;
            lock (m_lock)
            {
                if (m_disposed)
                    return;
                m_disposed = true;
                taken = Take(live: false);
            }
            try
            {
                WriteTaken(taken);
            }
            catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or IOException or UnauthorizedAccessException)
            {
                int lost;
                lock (m_lock) lost = m_table.Pending().Count;
                m_report?.Invoke($"save store {m_name}: {lost} change(s) could not be written before closing ({Reason(e)}); the file keeps its last saved state");
            }
            finally
            {
                m_db.Dispose();
            }
        }
    }

    string Reason(Exception e) => e is Microsoft.Data.Sqlite.SqliteException s ? PrefsDatabase.Reason(s, m_path) : e.Message;

    void Set(PrefEntry entry)
    {
        lock (m_lock) Live().Set(entry);
    }

    /// <summary>The pending changes, taken from the table under the lock; null when there are none.</summary>
    List<(string Key, PrefEntry? Entry)>? Take(bool live)
    {
        lock (m_lock)
        {
            var table = live ? Live() : m_table;
            return table.IsDirty ? table.TakePending() : null;
        }
    }

    /// <summary>Writes taken changes in one transaction (the caller holds the file lock); on failure they are pending again.</summary>
    void WriteTaken(List<(string Key, PrefEntry? Entry)>? taken)
    {
        if (taken == null)
            return;
        try
        {
            m_db.Write(taken);
        }
        catch
        {
            lock (m_lock) m_table.GiveBack(taken);
            throw;
        }
    }

    PrefsTable Live()
    {
        ObjectDisposedException.ThrowIf(m_disposed, this);
        return m_table;
    }
}
