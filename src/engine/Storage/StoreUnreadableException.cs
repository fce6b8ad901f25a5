namespace Quillmoor.Platform.Storage;

/// <summary>The save file exists but cannot be trusted; <see cref="Exception.Message"/> is a short reason for the player.</summary>
internal sealed class StoreUnreadableException : Exception
{
    public StoreUnreadableException(string reason, Exception? inner = null)
        : base(reason, inner)
    {
    }
}
