using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>One run's state behind <see cref="SdkPump"/>; the run's world holds it.</summary>
public sealed class SdkPumpState
{
    public SdkPump? current;
}
