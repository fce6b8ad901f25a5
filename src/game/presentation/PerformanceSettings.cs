using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Presentation;

/// <summary>Seven fixed profiles chosen by the device's memory; the boot scene applies the chosen one once.</summary>
public static class PerformanceSettings
{
    /// <summary>A profile: a frame-rate rule and a graphics quality level.</summary>
    public sealed class PerformanceData(int gameFPS, int qualityIndex)
    {
        /// <summary>-1 leaves the engine's frame rate alone; any other value runs at the screen's refresh rate.</summary>
        public int TargetFPS = gameFPS;
        public int QualityIndex = qualityIndex;
        public bool PostProcessing;
        public bool MobileShader;
    }

    public static PerformanceData[] SelectivePerformance =
    [
        new(30, 0),
        new(30, 0),
        new(30, 1),
        new(-1, 1),
        new(60, 2),
        new(60, 2),
        new(60, 2),
    ];

    public static PerformanceData? m_Performance;

    public static PerformanceData CurrentProfile => m_Performance ??= SelectivePerformance[GetRamIndex()];

    /// <summary>The memory index: up to 1, 2, 3, 4, 6 and 8 GB give 0 to 5, more gives 6.</summary>
    public static int GetRamIndex()
    {
        int mb = HostInfo.Current.MemoryMb;
        if (mb <= 1024) return 0;
        if (mb <= 2048) return 1;
        if (mb <= 3072) return 2;
        if (mb <= 4096) return 3;
        if (mb <= 6144) return 4;
        if (mb <= 8192) return 5;
        return 6;
    }
}
