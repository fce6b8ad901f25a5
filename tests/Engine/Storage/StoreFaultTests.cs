using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;
using static Quillmoor.Platform.Tests.Storage.SqlitePrefsStoreTests;

namespace Quillmoor.Platform.Tests.Storage;

/// <summary>
/// The save under a failing machine: a disk that is full or read-only at start or fills up mid-session,
/// a file that cannot be opened, and a main file that came back empty beside a previous copy with keys.
/// </summary>
public sealed class StoreFaultTests : IDisposable
{
    readonly TempFolder m_temp = new();
    readonly List<string> m_reports = [];

    public void Dispose() => m_temp.Dispose();

    SqlitePrefsStore Open(string path) => new(path, m_reports.Add);

    /// <summary>A save with coins and a level, opened twice so that its previous copy holds them too.</summary>
    void MakeSave(string path)
    {
        using (var store = Open(path))
        {
            store.SetInt("Money", 1530);
            store.SetInt("Level", 4);
        }
        using (Open(path))
        {
        }
        m_reports.Clear();
    }

    static Dictionary<string, byte[]> Bytes(string folder) =>
        Directory.GetFiles(folder, "prefs.db*").Where(f => !f.EndsWith("-shm", StringComparison.Ordinal))
            .ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);

    void AssertKeptAsTheyWere(string folder, Dictionary<string, byte[]> before)
    {
        var after = Bytes(folder);
        Assert.Equal(before.Keys.Order(), after.Keys.Where(k => after[k].Length > 0 || before.ContainsKey(k)).Order());
        foreach (var (name, bytes) in before)
            Assert.True(bytes.AsSpan().SequenceEqual(after[name]), $"{name} changed");
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.Empty(m_reports);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_not_damage_and_stays_as_it_is()
    {
        string path = m_temp.File("prefs.db");
        MakeSave(path);
        var before = Bytes(m_temp.Path);
        // SQLite cannot make its write-ahead log: the open fails for a reason outside the save itself.
        Directory.CreateDirectory(path + "-wal");

        var e = Assert.Throws<StoreIoException>(() => Open(path));

        Assert.False(string.IsNullOrWhiteSpace(e.Message));
        AssertKeptAsTheyWere(m_temp.Path, before);
        Directory.Delete(path + "-wal");
        using var again = Open(path);
        Assert.Equal(1530, again.GetInt("Money"));
    }

    [SmallDiskFact]
    public void A_full_disk_at_start_leaves_the_save_and_its_copy_as_they_are()
    {
        using var disk = new SmallDisk(1024 * 1024);
        string path = disk.File("prefs.db");
        MakeSave(path);
        var before = Bytes(disk.Path);
        disk.Fill();

        var e = Assert.Throws<StoreIoException>(() => Open(path));

        Assert.Contains("full", e.Message);
        AssertKeptAsTheyWere(disk.Path, before);
        disk.Free();
        using var again = Open(path);
        Assert.Equal((1530, 4), (again.GetInt("Money"), again.GetInt("Level")));
        Assert.Empty(m_reports);
    }

    [SmallDiskFact]
    public void A_read_only_disk_at_start_leaves_the_save_and_its_copy_as_they_are()
    {
        using var disk = new SmallDisk(1024 * 1024);
        string path = disk.File("prefs.db");
        MakeSave(path);
        var before = Bytes(disk.Path);
        disk.ReadOnly(true);

        var e = Assert.Throws<StoreIoException>(() => Open(path));

        Assert.Equal("prefs.db is read-only", e.Message);
        AssertKeptAsTheyWere(disk.Path, before);
    }

    /// <summary>
    /// The disk fills while the game runs: the failing flush is said once, the changes wait in memory and
    /// are written when space comes back (said once too); a disk still full at quit loses only what was
    /// never written, closing says so, and the services still close.
    /// </summary>
    [SmallDiskFact]
    public void A_disk_that_fills_mid_session_keeps_the_changes_in_memory_retries_and_quits_cleanly()
    {
        using var disk = new SmallDisk(1024 * 1024);
        string path = disk.File("prefs.db");
        MakeSave(path);
        byte[] previous = File.ReadAllBytes(path + ".prev");
        var notices = new List<string>();
        bool servicesClosed = false;
        var host = new GameHost(new HostOptions { Store = new SqlitePrefsStore(path, l => notices.Add(l)) });
        host.Stopped += () => servicesClosed = true;
        Log.Sink = (level, line) => { if (level == LogLevel.Notice) notices.Add(line); };
        previous = File.ReadAllBytes(path + ".prev");

        disk.Fill();
        // Enough changed rows that the write needs new pages whatever slack the files had.
        for (int i = 0; i < 400; i++) Prefs.SetString("Filler" + i, new string('x', 200));
        Prefs.SetInt("Money", 1780);
        host.Wait(5);
        Assert.Equal(["save store: cannot write the save (database or disk is full); the changes stay in memory and are retried"], notices);
        Assert.True(Prefs.Failing);
        Assert.Equal(1780, Prefs.GetInt("Money"));

        disk.Free();
        host.Wait(1.5);
        Assert.Equal("save store: writing works again; the changes kept in memory are saved", notices[^1]);
        Assert.False(Prefs.Store.IsDirty);

        disk.Fill();
        for (int i = 0; i < 400; i++) Prefs.SetString("Filler" + i, new string('y', 200));
        Prefs.SetInt("Money", 2000);
        host.Dispose();

        Assert.True(servicesClosed);
        Assert.StartsWith("save store prefs.db: 401 change(s) could not be written before closing (", notices[^1]);
        Assert.Equal(previous, File.ReadAllBytes(path + ".prev"));
        disk.Free();
        using var again = Open(path);
        Assert.Equal(1780, again.GetInt("Money"));
        Assert.Equal(new string('x', 200), again.GetString("Filler7"));
    }

    public static TheoryData<string> EmptyMains => ["zero-length", "header only", "a table with no rows"];

    [Theory]
    [MemberData(nameof(EmptyMains))]
    public void An_empty_save_beside_a_previous_copy_with_keys_is_restored_from_it(string how)
    {
        string path = m_temp.File("prefs.db");
        MakeSave(path);
        File.Delete(path);
        switch (how)
        {
            case "zero-length":
                File.WriteAllBytes(path, []);
                break;
            case "header only":
                Execute(path, "PRAGMA page_size = 4096; VACUUM");
                break;
            default:
                Execute(path, "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT); PRAGMA user_version = 1");
                break;
        }

        using (var store = Open(path))
            Assert.Equal((1530, 4), (store.GetInt("Money"), store.GetInt("Level")));

        string line = Assert.Single(m_reports);
        Assert.StartsWith("save store prefs.db could not be read (the file ", line);
        Assert.EndsWith(", restored the previous copy", line);
        Assert.Single(Directory.GetFiles(m_temp.Path, "prefs.db.damaged-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.True(PrefsDatabase.HoldsKeys(path + ".prev"), "the previous copy lost its keys");
    }
}
