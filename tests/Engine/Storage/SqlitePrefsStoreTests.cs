/*
 * Runs the shared PrefsStoreContract against the SQLite store through Create, and adds tests of
 * what really reaches the disk and when. To look past the store's memory, the tests either open a
 * second store on copied files with OpenCopyOfFiles, or read and change the table directly through
 * Connect, Execute and Rows. Stores opened here report into m_reports, which must stay empty
 * wherever a test expects healthy files. Connect and Execute are internal because other storage
 * tests build their files with them.
 */
using Microsoft.Data.Sqlite;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Tests.Storage;

public sealed class SqlitePrefsStoreTests : PrefsStoreContract
{
    readonly TempFolder m_temp = new();
    readonly List<string> m_reports = [];

    string StorePath => m_temp.File("saves/prefs.db");

    protected override IPrefsStore Create() => Open(StorePath);

    SqlitePrefsStore Open(string path) => new(path, m_reports.Add);

    public override void Dispose()
    {
        // The base class goes first, so whatever it closes still has its files when the folder is
        // removed afterwards.
        base.Dispose();
        m_temp.Dispose();
    }

    [Fact]
    public void Everything_survives_a_reopen_exactly()
    {
        IReadOnlyList<PrefEntry> before;
        using (var store = Open(StorePath))
        {
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            // SQLite turns a NaN into NULL in a real column, so this is the float that a plain
            // round trip would lose.
            store.SetFloat("nan", float.NaN);
            store.SetFloat("inf", float.NegativeInfinity);
            store.SetFloat("tiny", float.Epsilon);
            store.SetFloat("third", 1f / 3f);
            store.SetFloat("whole", 42f);
            store.SetString("empty", "");
            // Text after an embedded zero character is lost by code that treats it as the end of
            // the string, so the tail must come back too.
            store.SetString("text", "Kärnten ☕ \0 tail");
            store.SetString("long", new string('q', 100_000));
            store.SetString("retyped", "was a string");
            store.SetInt("deleted", 1);
            // Puts the first rows on disk, so the lines below change, delete and add against a
            // saved table. Those later changes are left for Dispose to write.
            store.Flush();

            store.SetInt("retyped", 9);
            store.DeleteKey("deleted");
            store.SetInt("unflushed", 5);
            before = store.Snapshot();
        }

        using var reopened = Open(StorePath);
        Assert.Equal(before, reopened.Snapshot());
        Assert.Equal(9, reopened.GetInt("retyped"));
        // The key now holds an int, so reading it as a string must give the fallback and not the
        // text saved earlier.
        Assert.Equal("fallback", reopened.GetString("retyped", "fallback"));
        Assert.False(reopened.HasKey("deleted"));
        // NaN is not equal to itself under the == operator, so it is tested by kind and not by
        // value.
        Assert.True(float.IsNaN(reopened.GetFloat("nan")));
        Assert.False(reopened.IsDirty);
        Assert.Empty(m_reports);
    }

    [Fact]
    public void Only_flushed_writes_are_on_disk()
    {
        using var store = Open(StorePath);
        store.SetInt("a", 1);
        store.Flush();
        store.SetInt("a", 2);
        store.SetString("b", "pending");

        // The store is still open with a = 2 and b pending in memory. The copied files must show
        // only the first flush, where a = 1 and b does not exist.
        using (var copy = OpenCopyOfFiles("first"))
        {
            Assert.Equal(1, copy.GetInt("a"));
            Assert.False(copy.HasKey("b"));
        }

        store.Flush();
        using (var copy = OpenCopyOfFiles("second"))
        {
            Assert.Equal(2, copy.GetInt("a"));
            Assert.Equal("pending", copy.GetString("b"));
        }
        Assert.Empty(m_reports);
    }

    [Fact]
    public void Writes_made_while_a_flush_is_writing_reach_the_next_flush()
    {
        // The flush writes outside the memory lock: a change that lands during the write must stay pending.
        const int Last = 3000;
        using (var store = Open(StorePath))
        {
            // Rewrites 50 keys in rotation while the main thread flushes, 60 times per key. The
            // last value of key0 is v3000 and that of key1 is v2951.
            var writer = new Thread(() =>
            {
                for (int i = 1; i <= Last; i++)
                {
                    store.SetInt("counter", i);
                    store.SetString("key" + (i % 50), "v" + i);
                }
            });
            writer.Start();
            while (writer.IsAlive)
                store.Flush();
            writer.Join();
            // Picks up changes that landed after the last flush in the loop. If an earlier flush
            // had wrongly marked a newer change as saved, this one would skip it and the copy
            // would differ from memory.
            store.Flush();
            Assert.False(store.IsDirty);
            using var copy = OpenCopyOfFiles("during");
            Assert.Equal(Last, copy.GetInt("counter"));
            for (int k = 0; k < 50; k++)
                Assert.Equal(store.GetString("key" + k), copy.GetString("key" + k));
        }
        Assert.Empty(m_reports);
    }

    [Fact]
    public void Flush_writes_only_changed_rows_and_deletions()
    {
        using var store = Open(StorePath);
        store.SetInt("keep", 1);
        store.SetInt("drop", 2);
        store.Flush();

        // Change a row behind the store's back: a flush that rewrote everything would undo this.
        Execute(StorePath, "UPDATE prefs SET ival = 100 WHERE key = 'keep'");
        store.DeleteKey("drop");
        store.SetString("new", "n");
        store.Flush();

        // The 100 set from outside survives because the store saw no change to that key. The new
        // row holds a string, so its empty ival is read as 0.
        Assert.Equal([("keep", 100L), ("new", 0L)], Rows(StorePath));
    }

    [Fact]
    public void Dispose_closes_the_file_and_ends_the_store()
    {
        var store = Open(StorePath);
        store.SetInt("a", 1);
        store.Dispose();
        // The second call must be harmless.
        store.Dispose();

        // The last connection to close folds the write-ahead log back in; a pooled, still-open one would not.
        Assert.False(File.Exists(StorePath + "-wal"));
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("a", 2));
        Assert.Throws<ObjectDisposedException>(() => store.GetInt("a"));
        Assert.Throws<ObjectDisposedException>(store.Flush);
        // There was no Flush, so Dispose wrote the 1, and the refused write of 2 left no trace.
        Assert.Equal([("a", 1L)], Rows(StorePath));
    }

    [Fact]
    public void Storage_uses_the_documented_table_and_version()
    {
        using (var store = Open(StorePath))
        {
            store.SetInt("i", 4);
            store.SetFloat("f", 0.5f);
            store.SetString("s", "x");
        }

        using var conn = Connect(StorePath);
        using var cmd = conn.CreateCommand();
        // Returns one row with the version and the whole table as text in key order. quote() turns
        // NULL into a word; without it, one NULL would make the joined text of its row NULL and
        // drop that row from the result.
        cmd.CommandText = "SELECT (SELECT user_version FROM pragma_user_version), " +
            "(SELECT group_concat(key || ':' || kind || ':' || quote(ival) || ':' || quote(fval) || ':' || quote(sval), ' ') " +
            "FROM (SELECT * FROM prefs ORDER BY key))";
        using var r = cmd.ExecuteReader();
        Assert.True(r.Read());
        Assert.Equal(1L, r.GetInt64(0));
        // Fields are key, kind, ival, fval and sval. The entry i:0:4:NULL:NULL is an int of kind 0
        // with its value in ival and the other two columns empty.
        Assert.Equal("f:1:NULL:0.5:NULL i:0:4:NULL:NULL s:2:NULL:NULL:'x'", r.GetString(1));
    }

    // Copies the files as they are on disk right now, with the write-ahead log, and opens the copy.
    SqlitePrefsStore OpenCopyOfFiles(string name)
    {
        string copy = m_temp.File(name + "/prefs.db");
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.Copy(StorePath, copy);
        // Flushed rows may still be only in the log, so copying the main file alone could miss
        // them.
        if (File.Exists(StorePath + "-wal"))
            File.Copy(StorePath + "-wal", copy + "-wal");
        // The caller disposes this store. It shares m_reports, so a copy that opened as damaged
        // would fail the caller's check for an empty list.
        return Open(copy);
    }

    /// <summary>
    /// Creates the file if it is missing, which the damage tests rely on. Pooling is off so that
    /// disposing the connection really closes the file; a pooled one would keep it open. The caller
    /// must dispose the result.
    /// </summary>
    internal static SqliteConnection Connect(string path)
    {
        var conn = new SqliteConnection($"Data Source={path};Pooling=False");
        conn.Open();
        return conn;
    }

    /// <summary>
    /// The text may hold several statements separated by semicolons, and they run in order.
    /// </summary>
    internal static void Execute(string path, string sql)
    {
        using var conn = Connect(path);
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the table without going through a store, in key order so that results can be compared
    /// as lists.
    /// </summary>
    static List<(string, long)> Rows(string path)
    {
        using var conn = Connect(path);
        using var cmd = conn.CreateCommand();
        cmd.CommandText = "SELECT key, coalesce(ival, 0) FROM prefs ORDER BY key";
        using var r = cmd.ExecuteReader();
        var rows = new List<(string, long)>();
        while (r.Read())
            rows.Add((r.GetString(0), r.GetInt64(1)));
        return rows;
    }
}
