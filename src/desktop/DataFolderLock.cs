namespace Quillmoor.Desktop;

/// <summary>
/// Holds the data folder for one game: an exclusive lock on <see cref="FileName"/> there, which the
/// operating system drops when the process ends in any way, so a killed game never leaves a stale lock.
/// A second game on the same folder is refused instead of overwriting the first one's save.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmoor.lock";

    // How .NET reports an exclusive open that another holder blocks: Windows' sharing and lock violations,
    // and elsewhere the errno of a refused flock (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder's lock, or says in <paramref name="problem"/> why it cannot (null lock).</summary>
    public static DataFolderLock? TryTake(string dataDir, out string? problem)
    {
        string path = Path.Combine(dataDir, FileName);
        try
        {
            var fs = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None);
            problem = null;
            return new DataFolderLock(fs);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            problem = $"quillmoor: the data folder '{dataDir}' is in use by another game; close that one first";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"quillmoor: cannot use the data folder '{dataDir}': {e.Message}";
            return null;
        }
    }

    public void Dispose() => stream.Dispose();

    private static bool HeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is SharingViolation or LockViolation
        : e.HResult == WouldBlock;
}
