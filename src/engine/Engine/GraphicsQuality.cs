namespace Quillmoor.Platform.Engine;

/// <summary>The engine's graphics quality level: 0 low, 1 medium, 2 high. The renderer reads it.</summary>
public static class GraphicsQuality
{
    private static GraphicsQualityState S => World.RunState<GraphicsQualityState>();
    public static int Level { get => S.Level; set => S.Level = value; }
}
