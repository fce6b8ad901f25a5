using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>One run's state behind <see cref="FullScreenAdView"/>; the run's world holds it.</summary>
public sealed class FullScreenAdViewState
{
    public List<FullScreenAdView> open = [];
}
