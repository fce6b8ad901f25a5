using Microsoft.Data.Sqlite;

namespace Quillmoor.Platform.Storage;

/// <summary>
/// Opens a save store and deals with damage: an unreadable main file is moved aside (never overwritten),
/// the previous copy takes its place if it reads, else the store starts empty; each recovery is one report line.
/// A main file that holds no keys beside a previous copy that does is damage too (a zero-length file, say).
/// After a good open the previous copy is refreshed from the main file, never from one that lost its keys.
/// A file that cannot be opened for any other reason (full disk, read-only, device error) is left untouched
/// and the <see cref="StoreIoException"/> goes to the caller.
/// </summary>
internal static class StoreOpener
{
    public static PrefsDatabase Open(StoreFiles files, Action<string>? report, DateTime now)
    {
        files.DeleteLeftovers();
        PrefsDatabase db;
        if (!File.Exists(files.Main) && File.Exists(files.Previous))
        {
            // A recovery was cut short, or the file was removed by hand. Stray -wal/-shm files must not
            // be replayed onto the restored copy.
            if (files.HasJournal())
                files.MoveAside(now);
            db = Recover(files, out string outcome);
            report?.Invoke($"save store {files.Name} was missing; {outcome}");
        }
        else
        {
            try
            {
                db = PrefsDatabase.Open(files.Main, () => PrefsDatabase.HoldsKeys(files.Previous));
            }
            catch (StoreUnreadableException ex)
            {
                string aside = files.MoveAside(now);
                db = Recover(files, out string outcome);
                report?.Invoke($"save store {files.Name} could not be read ({ex.Message}); moved aside to {aside}, {outcome}");
            }
        }
        RefreshPrevious(db, files, report);
        return db;
    }

    static PrefsDatabase Recover(StoreFiles files, out string outcome)
    {
        if (!files.RestorePrevious())
        {
            outcome = "started an empty store";
            return PrefsDatabase.Open(files.Main);
        }
        try
        {
            var db = PrefsDatabase.Open(files.Main);
            outcome = "restored the previous copy";
            return db;
        }
        catch (StoreUnreadableException)
        {
            files.DeleteMain();
        }
        outcome = "the previous copy was unreadable, started an empty store";
        return PrefsDatabase.Open(files.Main);
    }

    static void RefreshPrevious(PrefsDatabase db, StoreFiles files, Action<string>? report)
    {
        // An empty store (the previous copy was unreadable too) never replaces what may still be recovered by hand.
        if (db.Entries.Count == 0 && File.Exists(files.Previous))
            return;
        try
        {
            files.ReplacePrevious(db.CopyTo);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or SqliteException)
        {
            try
            {
                files.DeleteLeftovers();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The next start removes it.
            }
            report?.Invoke($"save store {files.Name}: could not refresh the previous copy ({ex.Message})");
        }
    }
}
