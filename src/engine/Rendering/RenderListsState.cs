using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>One run's state behind <see cref="RenderLists"/>; the run's world holds it.</summary>
public sealed class RenderListsState
{
    public List<ShapeVisual> shapes = new(256);
    public List<LineVisual> lines = [];
    public List<ViewCamera> cameras = [];
    public List<SunLight> suns = [];
    public List<RainEmitter> rain = [];
    public int Version;
}
