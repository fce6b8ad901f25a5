using System.Globalization;

namespace Quillmoor.Platform.Storage;

/// <summary>
/// The files around one save store: the main file with SQLite's -wal and -shm companions,
/// the previous copy (<c>.prev</c>) and the temporary files used to replace things atomically.
/// </summary>
[Quillmoor.Platform.Engine.ProcessWide]
internal sealed class StoreFiles
{
    // The main file goes last: if moving is cut short, no -wal is left behind to be replayed onto another file.
    static readonly string[] Companions = ["-wal", "-shm", ""];

    public StoreFiles(string path)
    {
        Main = Path.GetFullPath(path);
        Folder = Path.GetDirectoryName(Main) ?? throw new ArgumentException("save store path has no folder", nameof(path));
    }

    public string Main { get; }
    public string Folder { get; }
    public string Previous => Main + ".prev";
    string PreviousTemp => Main + ".prev.tmp";
    string RestoreTemp => Main + ".restore.tmp";

    public string Name => Path.GetFileName(Main);

    /// <summary>Removes temporaries a killed process may have left half-written.</summary>
    public void DeleteLeftovers()
    {
        File.Delete(PreviousTemp);
        File.Delete(RestoreTemp);
    }

    /// <summary>
    /// Moves the main file and whichever of its -wal/-shm files exist to <c>&lt;main&gt;.damaged-&lt;stamp&gt;</c>,
    /// keeping the suffixes so the set can still be opened together. Returns the new main file name.
    /// </summary>
    public string MoveAside(DateTime now)
    {
        string stamp = now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        string target = Main + ".damaged-" + stamp;
        for (int n = 2; Companions.Any(c => File.Exists(target + c)); n++)
            target = Main + ".damaged-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        foreach (var c in Companions)
        {
            if (File.Exists(Main + c))
                File.Move(Main + c, target + c);
        }
        return Path.GetFileName(target);
    }

    public bool HasJournal() => File.Exists(Main + "-wal") || File.Exists(Main + "-shm");

    /// <summary>Puts a copy of the previous copy in place of the main file, which must be gone. False if there is none.</summary>
    public bool RestorePrevious()
    {
        if (!File.Exists(Previous))
            return false;
        File.Copy(Previous, RestoreTemp, overwrite: true);
        File.Move(RestoreTemp, Main);
        return true;
    }

    /// <summary>Deletes the main file set; only for a file this code itself put in place.</summary>
    public void DeleteMain()
    {
        foreach (var c in Companions)
            File.Delete(Main + c);
    }

    /// <summary>Replaces the previous copy with one written by <paramref name="write"/> to a temporary file.</summary>
    public void ReplacePrevious(Action<string> write)
    {
        File.Delete(PreviousTemp);
        write(PreviousTemp);
        using (var fs = new FileStream(PreviousTemp, FileMode.Open, FileAccess.ReadWrite))
            fs.Flush(flushToDisk: true);
        File.Move(PreviousTemp, Previous, overwrite: true);
    }
}
