/*
 * Decides whether an opened save file is usable, lays out a new one and turns stored rows into
 * PrefEntry values. PrefsDatabase.Open calls Verify first: true leads to Create, false to Load,
 * which relies on the layout just checked. Content refused here raises StoreUnreadableException,
 * while a SqliteException passes through for Open to sort into damage or I/O failure.
 */
using Microsoft.Data.Sqlite;

namespace Quillmoor.Platform.Storage;

/// <summary>
/// The on-disk layout: one table <c>prefs(key, kind, ival, fval, sval)</c>, tagged with <c>PRAGMA user_version</c>.
/// A float stored as NULL is NaN, which SQLite cannot hold as a REAL.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
internal static class PrefsSchema
{
    /// <summary>
    /// Create stamps this number and Verify accepts no other, so raising it alone makes existing
    /// saves unreadable.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// Compared by position, with the primary key first; keep it in step with the CREATE TABLE
    /// text.
    /// </summary>
    static readonly (string Name, string Type)[] Columns =
    [
        ("key", "TEXT"), ("kind", "INTEGER"), ("ival", "INTEGER"), ("fval", "REAL"), ("sval", "TEXT"),
    ];

    /// <summary>
    /// Checks integrity and layout; true when the file holds nothing yet (new or zero-length) and needs <see cref="Create"/>.
    /// Throws <see cref="StoreUnreadableException"/> when the file cannot be trusted.
    /// </summary>
    public static bool Verify(SqliteConnection conn)
    {
        var check = Scalar(conn, "PRAGMA quick_check") as string;
        if (check != "ok")
            throw new StoreUnreadableException("integrity check failed");

        long version = (long)Scalar(conn, "PRAGMA user_version")!;
        long objects = (long)Scalar(conn, "SELECT count(*) FROM sqlite_schema")!;
        // Both must be zero: a file with version 0 but existing tables falls through and is
        // refused as an unknown version.
        if (version == 0 && objects == 0)
            return true;
        if (version != Version)
            throw new StoreUnreadableException($"unknown format version {version}");
        VerifyColumns(conn);
        return false;
    }

    public static void Create(SqliteConnection conn)
    {
        // Table and version commit together; a table left with version 0 would be refused at the
        // next opening.
        using var tx = conn.BeginTransaction();
        using var cmd = conn.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText =
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT);" +
            $"PRAGMA user_version = {Version};";
        cmd.ExecuteNonQuery();
        tx.Commit();
    }

    public static List<PrefEntry> Load(SqliteConnection conn)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = "SELECT key, kind, ival, fval, sval FROM prefs";
        using var r = cmd.ExecuteReader();
        var list = new List<PrefEntry>();
        while (r.Read())
            list.Add(ReadRow(r));
        return list;
    }

    /// <summary>
    /// SQLite types each value rather than each column, so types are checked per row, and one bad
    /// row fails the whole load.
    /// </summary>
    static PrefEntry ReadRow(SqliteDataReader r)
    {
        if (r.GetFieldType(0) != typeof(string) || r.GetFieldType(1) != typeof(long))
            throw Malformed();
        string key = r.GetString(0);
        switch (r.GetInt64(1))
        {
            case (long)PrefKind.Int when r.GetFieldType(2) == typeof(long):
                long i = r.GetInt64(2);
                // An out-of-range integer such as 2147483648 is refused, since the cast could wrap
                // it to a negative number.
                return i is >= int.MinValue and <= int.MaxValue ? PrefEntry.OfInt(key, (int)i) : throw Malformed();
            case (long)PrefKind.Float when r.IsDBNull(3):
                return PrefEntry.OfFloat(key, float.NaN);
            case (long)PrefKind.Float when r.GetFieldType(3) == typeof(double) || r.GetFieldType(3) == typeof(long):
                // Values were widened from float when written, so narrowing gives the same number
                // back.
                return PrefEntry.OfFloat(key, (float)r.GetDouble(3));
            case (long)PrefKind.String when r.GetFieldType(4) == typeof(string):
                return PrefEntry.OfString(key, r.GetString(4));
            default:
                throw Malformed();
        }
    }

    static void VerifyColumns(SqliteConnection conn)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = "SELECT name, type, pk FROM pragma_table_info('prefs') ORDER BY cid";
        using var r = cmd.ExecuteReader();
        int n = 0;
        bool ok = true;
        while (ok && r.Read())
        {
            // The bounds test comes first, so a sixth column fails instead of overrunning the
            // array; pk is 1 for the key column and 0 elsewhere.
            ok = n < Columns.Length
                && r.GetString(0) == Columns[n].Name
                && string.Equals(r.GetString(1), Columns[n].Type, StringComparison.OrdinalIgnoreCase)
                && r.GetInt64(2) == (n == 0 ? 1 : 0);
            n++;
        }
        // The count catches missing columns; a missing table yields no rows and leaves n at 0.
        if (!ok || n != Columns.Length)
            throw new StoreUnreadableException("unexpected table layout");
    }

    static object? Scalar(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    static StoreUnreadableException Malformed() => new("a stored value is malformed");
}
