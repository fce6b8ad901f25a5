/*
 * Damages a preferences database on disk in various ways, opens it through SqlitePrefsStore, and
 * checks what the store holds, what it reports and where the old files went. A test prepares the
 * files, with MakeDamaged or by writing bytes itself, then opens the store, and DamagedFile finds
 * the file that was moved aside. Stores made by Open share m_reports, so a test clears the list
 * before a reopening that must be silent. The copy beside the main file, named with .prev, decides
 * whether the store restores earlier values or starts empty.
 */
using Quillmoor.Platform.Storage;
using static Quillmoor.Platform.Tests.Storage.SqlitePrefsStoreTests;

namespace Quillmoor.Platform.Tests.Storage;

public sealed class SqliteDamageTests : IDisposable
{
    readonly TempFolder m_temp = new();
    readonly List<string> m_reports = [];

    string StorePath => m_temp.File("prefs.db");

    public void Dispose() => m_temp.Dispose();

    SqlitePrefsStore Open() => new(StorePath, m_reports.Add);

    /// <summary>
    /// Pairs a case name for MakeDamaged with the start of the reason the store must report. The
    /// null for the torn page adds nothing to the expected prefix, so that case accepts any reason
    /// text.
    /// </summary>
    public static TheoryData<string, string?> Damage => new()
    {
        { "garbage", "file is not a database" },
        { "foreign database", "unknown format version 0" },
        { "newer version", "unknown format version 2" },
        { "wrong layout", "unexpected table layout" },
        { "bad row", "a stored value is malformed" },
        { "torn page", null },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_moved_aside_untouched_and_the_store_starts_empty(string damage, string? reason)
    {
        MakeDamaged(damage);
        // Read after the damage is done and before the store opens, because opening moves the file
        // away.
        byte[] original = File.ReadAllBytes(StorePath);

        using (var store = Open())
        {
            Assert.Empty(store.Snapshot());
            // Nothing calls Flush, so the reopening below finds this key only if disposing the
            // store wrote it to the new file.
            store.SetInt("fresh", 1);
        }

        string line = Assert.Single(m_reports);
        string aside = DamagedFile();
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.StartsWith("save store prefs.db could not be read (" + reason, line);
        Assert.EndsWith($"); moved aside to {Path.GetFileName(aside)}, started an empty store", line);

        m_reports.Clear();
        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("fresh"));
        Assert.Empty(m_reports);
    }

    [Fact]
    public void A_damaged_file_falls_back_to_the_copy_taken_when_the_last_session_opened()
    {
        using (var store = Open())
            store.SetInt("level", 1);
        // The copy is taken on opening, before this session writes. It therefore holds level 1
        // while the main file ends at level 2, which is why the restored value below is 1.
        using (var store = Open())
            store.SetInt("level", 2);
        File.WriteAllBytes(StorePath, Garbage(8192));
        // The log gets its own random bytes, so finding them again under the moved name proves
        // that the log was kept along with the main file.
        byte[] log = Garbage(4096);
        File.WriteAllBytes(StorePath + "-wal", log);

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("level"));
            store.SetInt("level", 3);
        }

        string line = Assert.Single(m_reports);
        Assert.EndsWith(", restored the previous copy", line);
        string aside = DamagedFile();
        Assert.Equal(log, File.ReadAllBytes(aside + "-wal"));

        m_reports.Clear();
        // The write of level 3 must have gone into the restored file, and that file must now open
        // without a report.
        using var reopened = Open();
        Assert.Equal(3, reopened.GetInt("level"));
        Assert.Empty(m_reports);
    }

    [Fact]
    public void When_the_previous_copy_is_damaged_too_the_store_starts_empty()
    {
        using (var store = Open())
            store.SetInt("level", 1);
        File.WriteAllBytes(StorePath, Garbage(4096));
        // WriteAllBytes creates or replaces the copy, so the test has a bad copy whether or not
        // one session was enough to make one.
        File.WriteAllBytes(StorePath + ".prev", Garbage(4096));

        using (var store = Open())
            Assert.Empty(store.Snapshot());

        Assert.EndsWith(", the previous copy was unreadable, started an empty store", Assert.Single(m_reports));
    }

    [Fact]
    public void A_missing_file_with_a_previous_copy_is_restored_from_it()
    {
        using (var store = Open())
            store.SetInt("level", 1);
        // A second opening with no writes puts level 1 into the previous copy. Without it the copy
        // could not be relied on to hold the key once the main file is deleted.
        using (Open())
        {
        }
        File.Delete(StorePath);

        using (var store = Open())
            Assert.Equal(1, store.GetInt("level"));

        Assert.Equal(["save store prefs.db was missing; restored the previous copy"], m_reports);
    }

    [Fact]
    public void An_empty_file_is_a_new_store_not_a_damaged_one()
    {
        // No previous copy exists here. Beside a copy that holds keys, the same zero-length file
        // is reported and replaced from that copy, as StoreFaultTests checks.
        File.WriteAllBytes(StorePath, []);

        using (var store = Open())
            store.SetInt("a", 1);

        Assert.Empty(m_reports);
        Assert.Empty(Directory.GetFiles(m_temp.Path, "*damaged*"));
    }

    /// <summary>
    /// Leaves a damaged main file, no previous copy and an empty report list. The name must be one
    /// of those in Damage, and another one throws.
    /// </summary>
    void MakeDamaged(string damage)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllBytes(StorePath, Garbage(10_000));
                break;
            case "foreign database":
                // Connecting creates the missing file. Its user_version stays at SQLite's default
                // of 0, which is the version named in the expected reason.
                Execute(StorePath, "CREATE TABLE scores(name TEXT, points INTEGER)");
                break;
            case "newer version":
                using (Open())
                {
                }
                // The empty session before this made a valid store, so the version number is the
                // only thing wrong with it.
                Execute(StorePath, "PRAGMA user_version = 2");
                break;
            case "wrong layout":
                // Version 1 is the one the store accepts, so the missing columns have to be what
                // it rejects.
                Execute(StorePath, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); PRAGMA user_version = 1");
                break;
            case "bad row":
                using (var store = Open())
                    store.SetInt("a", 1);
                // Stored kinds run from 0 to 2, so 7 fits none of them while the table and version
                // remain valid.
                Execute(StorePath, "UPDATE prefs SET kind = 7");
                break;
            case "torn page":
                using (var store = Open())
                {
                    // 200 values of 200 characters make at least 40,000 bytes, so the file reaches
                    // well past the part overwritten below.
                    for (int i = 0; i < 200; i++)
                        store.SetString($"key{i:000}", new string((char)('a' + (i % 26)), 200));
                }
                using (var fs = new FileStream(StorePath, FileMode.Open))
                {
                    // Starts at byte 12,388 and overwrites up to 15,388. The header at the start
                    // of the file stays intact, so the file still looks like a database when it is
                    // opened.
                    fs.Position = 4096 * 3 + 100;
                    fs.Write(Garbage(3000));
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage));
        }
        // Some cases open a store and may leave a copy behind. With it gone the store has nothing
        // to restore and must start empty.
        File.Delete(StorePath + ".prev");
        m_reports.Clear();
    }

    // The moved-aside main file; its -wal and -shm, if any, sit next to it under the same name.
    string DamagedFile() => Assert.Single(
        Directory.GetFiles(m_temp.Path, "prefs.db.damaged-*"),
        f => System.Text.RegularExpressions.Regex.IsMatch(Path.GetFileName(f), @"^prefs\.db\.damaged-\d{14}$"));

    /// <summary>
    /// The length doubles as the seed, so the same length gives the same bytes and a failure can be
    /// repeated.
    /// </summary>
    static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
