namespace Quillmoor.Platform.Storage;

/// <summary>
/// The save file could not be opened or written for a reason outside the file itself (a full disk, a
/// read-only file or folder, a failing device). The file is left as it is; the message is a short reason.
/// </summary>
public sealed class StoreIoException : IOException
{
    public StoreIoException(string reason, Exception? inner = null)
        : base(reason, inner)
    {
    }
}
