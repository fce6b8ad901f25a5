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
    }

    /// <summary>The rows the file held when it was opened.</summary>
    public IReadOnlyList<PrefEntry> Entries { get; }

    /// <summary>Opens, verifies and loads the file at <paramref name="path"/>, creating it if missing.</summary>
    /// <exception cref="StoreUnreadableException">The file exists but is damaged or not a save store.</exception>
    public static PrefsDatabase Open(string path)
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
            // Until the file has proved sound nothing may write to it: a checkpoint on close would fold the
            // -wal into a damaged file and delete the log before the pair is moved aside.
            CheckpointOnClose(conn, false);
            bool fresh = PrefsSchema.Verify(conn);
            var entries = fresh ? [] : PrefsSchema.Load(conn);
            CheckpointOnClose(conn, true);

            Execute(conn, "PRAGMA journal_mode = WAL");
            Execute(conn, "PRAGMA synchronous = NORMAL");
            if (fresh)
                PrefsSchema.Create(conn);
            var db = new PrefsDatabase(conn, entries);
            db.m_upsert.Prepare();
            db.m_delete.Prepare();
            return db;
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            conn.Dispose();
            throw new StoreUnreadableException(SQLitePCL.raw.sqlite3_errstr(ex.SqliteErrorCode).utf8_to_string(), ex);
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
        using var tx = m_conn.BeginTransaction();
        m_upsert.Transaction = tx;
        m_delete.Transaction = tx;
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
        tx.Commit();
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

    // Busy, out-of-memory and disk-full say nothing about the file itself; moving it aside would not help.
    static bool IsDamage(SqliteException ex) => ex.SqliteErrorCode is not (
        SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED or SQLitePCL.raw.SQLITE_NOMEM
        or SQLitePCL.raw.SQLITE_INTERRUPT or SQLitePCL.raw.SQLITE_FULL);
}
