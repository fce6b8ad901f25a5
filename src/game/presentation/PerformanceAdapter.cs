using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Presentation;

/// <summary>Put on a costly scene object to remove it on devices whose memory lies in <see cref="RamRange"/> (whole GB).</summary>
public sealed class PerformanceAdapter : Behaviour
{
    public bool OnAwake = true;
    public PerfromanceType m_PerfromanceType = PerfromanceType.DestroyObject;

    /// <summary>Lowest and highest memory in whole gigabytes, both inclusive.</summary>
    public Vector2 RamRange = new(1, 4);

    protected override void Awake()
    {
        if (OnAwake) Optimize();
    }

    public void Optimize()
    {
        if (m_PerfromanceType == PerfromanceType.DestroyObject && DeviceRamIsValid()) Objects.Destroy(Owner);
    }

    /// <summary>True when the memory, rounded up to whole gigabytes, lies within the range.</summary>
    public bool DeviceRamIsValid()
    {
        int gb = (int)Math.Ceiling(HostInfo.Current.MemoryMb / 1024.0);
        return RamRange.X <= gb && gb <= RamRange.Y;
    }
}
