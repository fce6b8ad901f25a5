namespace Quillmoor.Platform.Engine;

/// <summary>One run's state behind <see cref="GraphicsQuality"/>; the run's world holds it.</summary>
public sealed class GraphicsQualityState
{
    public int Level = 2;
}
