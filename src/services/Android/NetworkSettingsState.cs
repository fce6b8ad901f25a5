using System.Diagnostics;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Android;

/// <summary>One run's state behind <see cref="NetworkSettings"/>; the run's world holds it.</summary>
public sealed class NetworkSettingsState
{
    public int Opened;
}
