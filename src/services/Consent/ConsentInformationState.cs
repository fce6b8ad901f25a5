using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Consent;

/// <summary>One run's state behind <see cref="ConsentInformation"/>; the run's world holds it.</summary>
public sealed class ConsentInformationState
{
    public ConsentStatus? status;
    public ConsentRequestParameters? LastParameters;
}
