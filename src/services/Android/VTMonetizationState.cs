using System.Globalization;
using System.Text;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Android;

/// <summary>One run's state behind <see cref="VTMonetization"/>; the run's world holds it.</summary>
public sealed class VTMonetizationState
{
    public RecordLog<string> log = new(VTMonetization.Keep);
}
