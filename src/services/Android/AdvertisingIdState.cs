using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Android;

/// <summary>One run's state behind <see cref="AdvertisingId"/>; the run's world holds it.</summary>
public sealed class AdvertisingIdState
{
    public Lock gate = new();
    public string? id;
}
