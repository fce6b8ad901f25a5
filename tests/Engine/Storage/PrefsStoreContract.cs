/*
 * Holds the tests that a prefs store must pass; a subclass supplies the store through Create and
 * inherits them. The tests reach it through Store, which creates it on first use and keeps it for
 * the rest of that test. xUnit builds a new instance of the class for each test and disposes it
 * afterwards, so no values carry over through this field.
 */
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Tests.Storage;

/// <summary>Behaviour every prefs store shares, whatever it keeps its values in.</summary>
public abstract class PrefsStoreContract : IDisposable
{
    IPrefsStore? m_store;

    /// <summary>
    /// Called at most once per test instance; the result is owned here and disposed with it.
    /// </summary>
    protected abstract IPrefsStore Create();

    IPrefsStore Store => m_store ??= Create();

    /// <summary>
    /// Does nothing to the store if no test line ever asked for one.
    /// </summary>
    public virtual void Dispose() => m_store?.Dispose();

    [Fact]
    public void Values_read_back_by_kind_and_missing_or_mismatched_reads_give_the_fallback()
    {
        Store.SetInt("laps", 7);
        Store.SetFloat("volume", 0.25f);
        Store.SetString("name", "Wren");

        Assert.Equal(7, Store.GetInt("laps", -1));
        Assert.Equal(0.25f, Store.GetFloat("volume", -1f));
        Assert.Equal("Wren", Store.GetString("name", "?"));

        Assert.Equal(-1, Store.GetInt("nope", -1));
        Assert.Equal(-1f, Store.GetFloat("nope", -1f));
        Assert.Equal("?", Store.GetString("nope", "?"));
        Assert.Equal(0, Store.GetInt("nope"));
        Assert.Equal("", Store.GetString("nope"));

        // The keys exist but hold another kind: even the int 7 read as a float gives the fallback,
        // not 7.
        Assert.Equal(-1, Store.GetInt("name", -1));
        Assert.Equal(-1f, Store.GetFloat("laps", -1f));
        Assert.Equal("?", Store.GetString("volume", "?"));
    }

    [Fact]
    public void Setting_another_kind_replaces_the_value_and_its_kind()
    {
        Store.SetString("slot", "text");
        Store.SetInt("slot", 3);

        Assert.Equal(3, Store.GetInt("slot"));
        Assert.Equal("fallback", Store.GetString("slot", "fallback"));
        // A single entry shows that the int replaced the string instead of sitting beside it.
        Assert.Equal([PrefEntry.OfInt("slot", 3)], Store.Snapshot());

        Store.SetFloat("slot", 1.5f);
        Assert.Equal([PrefEntry.OfFloat("slot", 1.5f)], Store.Snapshot());
    }

    [Fact]
    public void Snapshot_lists_every_key_in_ordinal_order()
    {
        Store.SetInt("b", 1);
        Store.SetString("a2", "x");
        Store.SetFloat("B", 2f);
        Store.SetInt("a", 3);
        Store.SetInt("gone", 4);
        Store.DeleteKey("gone");

        // Ordinal order compares character codes: "B" (66) comes before "a" (97), and "a" before
        // the longer "a2".
        Assert.Equal(
            [PrefEntry.OfFloat("B", 2f), PrefEntry.OfInt("a", 3), PrefEntry.OfString("a2", "x"), PrefEntry.OfInt("b", 1)],
            Store.Snapshot());
        Assert.False(Store.HasKey("gone"));
        Assert.True(Store.HasKey("a2"));
    }

    [Fact]
    public void Only_real_changes_make_the_store_dirty()
    {
        Assert.False(Store.IsDirty);
        Store.SetInt("a", 1);
        Assert.True(Store.IsDirty);
        Store.Flush();
        Assert.False(Store.IsDirty);

        // Writing the value already held and deleting a missing key both leave the store clean.
        Store.SetInt("a", 1);
        Store.DeleteKey("never-set");
        Assert.False(Store.IsDirty);

        Store.DeleteKey("a");
        Assert.True(Store.IsDirty);
    }

    [Fact]
    public void Null_keys_and_null_strings_are_refused()
    {
        Assert.Throws<ArgumentNullException>(() => Store.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => Store.SetString("a", null!));
        Assert.Throws<ArgumentNullException>(() => Store.GetInt(null!));
        Assert.Throws<ArgumentNullException>(() => Store.HasKey(null!));
        Assert.Throws<ArgumentNullException>(() => Store.DeleteKey(null!));
        // The refused calls must leave no trace, so the check happens before anything is changed.
        Assert.False(Store.IsDirty);
    }
}
