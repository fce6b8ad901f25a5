using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>A material and the render queue it had when it was recorded.</summary>
public sealed class SharedMaterial(Material mat, int queue)
{
    public Material material = mat;
    public int renderQueue = queue;
}
