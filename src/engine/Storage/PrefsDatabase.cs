using Microsoft.Data.Sqlite;

namespace Quillmoor.Platform.Storage;

/// <summary>
/// An open, verified save file: the connection, its prepared write commands and the rows it held when opened.
/// Writes go through WAL with synchronous=NORMAL, so a commit survives the process being killed.
/// </summary>
internal sealed class PrefsDatabase : IDisposable
{
    readonly SqliteConnection m_conn;
    readonly SqliteCommand m_upsert;
    readonly SqliteCommand m_delete;
    readonly SqliteCommand m_begin, m_commit, m_rollback;
    readonly SqliteParameter m_key, m_kind, m_ival, m_fval, m_sval, m_deleteKey;

    PrefsDatabase(SqliteConnection conn, List<PrefEntry> entries)
    {
        m_conn = conn;
        Entries = entries;

        m_upsert = conn.CreateCommand();
        m_upsert.CommandText =
            "INSERT INTO prefs(key, kind, ival, fval, sval) VALUES ($key, $kind, $ival, $fval, $sval) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ival = excluded.ival, fval = excluded.fval, sval = excluded.sval";
        m_key = m_upsert.Parameters.Add("$key", SqliteType.Text);
        m_kind = m_upsert.Parameters.Add("$kind", SqliteType.Integer);
        m_ival = m_upsert.Parameters.Add("$ival", SqliteType.Integer);
        m_fval = m_upsert.Parameters.Add("$fval", SqliteType.Real);
        m_sval = m_upsert.Parameters.Add("$sval", SqliteType.Text);

        m_delete = conn.CreateCommand();
        m_delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        m_deleteKey = m_delete.Parameters.Add("$key", SqliteType.Text);

        // The transaction's own statements, prepared once like the writes: a flush comes every second.
        m_begin = Statement(conn, "BEGIN");
        m_commit = Statement(conn, "COMMIT");
        m_rollback = Statement(conn, "ROLLBACK");
    }

    static SqliteCommand Statement(SqliteConnection conn, string sql)
    {
        var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        return cmd;
    }

    /// <summary>The rows the file held when it was opened.</summary>
    public IReadOnlyList<PrefEntry> Entries { get; }

    /// <summary>
    /// Opens, verifies and loads the file at <paramref name="path"/>, creating it if missing. When the file
    /// holds no keys and <paramref name="emptyIsDamage"/> says a store with keys stood here before, the file
    /// is refused as damaged before anything is written to it.
    /// </summary>
    /// <exception cref="StoreUnreadableException">The file exists but is damaged or not a save store.</exception>
    /// <exception cref="StoreIoException">The file could not be opened or prepared (full disk, read-only, device error); it is untouched.</exception>
    public static PrefsDatabase Open(string path, Func<bool>? emptyIsDamage = null)
    {
        var cs = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        var conn = new SqliteConnection(cs);
        try
        {
            conn.Open();
            // SQLite quietly opens a file it may not write read-only; the save must be writable to be played on.
            if (SQLitePCL.raw.sqlite3_db_readonly(conn.Handle, "main") == 1)
                throw new StoreIoException($"{Path.GetFileName(path)} is read-only");
            // Until the file has proved sound nothing may write to it: a checkpoint on close would fold the
            // -wal into a damaged file and delete the log before the pair is moved aside.
            CheckpointOnClose(conn, false);
            bool fresh = PrefsSchema.Verify(conn);
            var entries = fresh ? [] : PrefsSchema.Load(conn);
            if (entries.Count == 0 && emptyIsDamage != null && emptyIsDamage())
                throw new StoreUnreadableException(fresh ? "the file is empty" : "the file holds no keys");
            CheckpointOnClose(conn, true);

            Execute(conn, "PRAGMA journal_mode = WAL");
            Execute(conn, "PRAGMA synchronous = NORMAL");
            if (fresh)
                PrefsSchema.Create(conn);
            var db = new PrefsDatabase(conn, entries);
            db.m_upsert.Prepare();
            db.m_delete.Prepare();
            db.m_begin.Prepare();
            db.m_commit.Prepare();
            db.m_rollback.Prepare();
            return db;
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            conn.Dispose();
            throw new StoreUnreadableException(Reason(ex), ex);
        }
        catch (SqliteException ex)
        {
            conn.Dispose();
            throw new StoreIoException(Reason(ex, path), ex);
        }
        catch
        {
            conn.Dispose();
            throw;
        }
    }

    /// <summary>Applies the changes in one transaction; on failure nothing is written.</summary>
    public void Write(List<(string Key, PrefEntry? Entry)> changes)
    {
        m_begin.ExecuteNonQuery();
        try
        {
            WriteRows(changes);
            m_commit.ExecuteNonQuery();
        }
        catch
        {
            // A failed statement or commit can leave the transaction open: nothing of it may reach the file.
            if (SQLitePCL.raw.sqlite3_get_autocommit(m_conn.Handle) == 0)
                RollBack();
            throw;
        }
    }

    /// <summary>Ends an open transaction without its changes; the failure that led here is the one reported.</summary>
    void RollBack()
    {
        try
        {
            m_rollback.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // SQLite rolls an unfinished transaction back itself when the file is next opened.
        }
    }

    void WriteRows(List<(string Key, PrefEntry? Entry)> changes)
    {
        foreach (var (key, entry) in changes)
        {
            if (entry is not { } e)
            {
                m_deleteKey.Value = key;
                m_delete.ExecuteNonQuery();
                continue;
            }
            m_key.Value = key;
            m_kind.Value = (int)e.Kind;
            m_ival.Value = e.Kind == PrefKind.Int ? e.IntValue : DBNull.Value;
            m_fval.Value = e.Kind == PrefKind.Float && !float.IsNaN(e.FloatValue) ? (double)e.FloatValue : DBNull.Value;
            m_sval.Value = e.Kind == PrefKind.String ? e.StringValue : DBNull.Value;
            m_upsert.ExecuteNonQuery();
        }
    }

    /// <summary>Writes a consistent copy of the whole store to <paramref name="file"/>, which must not exist.</summary>
    public void CopyTo(string file)
    {
        using var cmd = m_conn.CreateCommand();
        cmd.CommandText = "VACUUM INTO $file";
        cmd.Parameters.AddWithValue("$file", file);
        cmd.ExecuteNonQuery();
    }

    public void Dispose()
    {
        m_upsert.Dispose();
        m_delete.Dispose();
        m_begin.Dispose();
        m_commit.Dispose();
        m_rollback.Dispose();
        m_conn.Dispose();
    }

    static void CheckpointOnClose(SqliteConnection conn, bool on)
    {
        int rc = SQLitePCL.raw.sqlite3_db_config(conn.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, on ? 0 : 1, out _);
        SqliteException.ThrowExceptionForRC(rc, conn.Handle);
    }

    static void Execute(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Only SQLite's own verdict on the file's contents is damage. A full disk, a permission error, a failed
    /// open or a device error says nothing about the file: moving it aside would lose a healthy save.
    /// </summary>
    internal static bool IsDamage(SqliteException ex) =>
        (ex.SqliteErrorCode & 0xFF) is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    internal static string Reason(SqliteException ex) => SQLitePCL.raw.sqlite3_errstr(ex.SqliteErrorCode & 0xFF).utf8_to_string();

    /// <summary>SQLite's reason, and whether the disk under <paramref name="path"/> is full: a full disk often shows as an I/O error.</summary>
    internal static string Reason(SqliteException ex, string path)
    {
        string reason = Reason(ex);
        return ex.SqliteErrorCode is not SQLitePCL.raw.SQLITE_FULL && DiskFull(path) ? $"the disk is full ({reason})" : reason;
    }

    static bool DiskFull(string path)
    {
        try
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
            return new DriveInfo(folder).AvailableFreeSpace < 64 * 1024;
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether the store file at <paramref name="path"/> holds at least one key. It is only read; a file that
    /// cannot be read this way counts as holding keys when it is not empty, so doubt never discards a copy.
    /// </summary>
    public static bool HoldsKeys(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.Length == 0)
            return false;
        try
        {
            var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
            using var conn = new SqliteConnection(cs);
            conn.Open();
            using var cmd = conn.CreateCommand();
            cmd.CommandText = "SELECT EXISTS(SELECT 1 FROM prefs)";
            return (long)cmd.ExecuteScalar()! != 0;
        }
        catch (SqliteException)
        {
            return true;
        }
    }
}
