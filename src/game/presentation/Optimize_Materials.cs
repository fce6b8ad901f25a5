using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>Records the render queues of the materials below its object and puts them back on demand.</summary>
public sealed class Optimize_Materials : Behaviour
{
    public bool InlcudeInactive = true;
    public List<SharedMaterial> allMaterials = [];
    public List<Material> sharedMats = [];

    public void FetchChildMaterials()
    {
        sharedMats = [];
        foreach (var v in MaterialWalk.Visuals(Owner, InlcudeInactive))
        {
            if (!sharedMats.Contains(v.Material)) sharedMats.Add(v.Material);
        }
        // A stable sort: equal queues keep the order they were found in.
        allMaterials = sharedMats.Select(m => new SharedMaterial(m, m.RenderQueue)).OrderBy(s => s.renderQueue).ToList();
    }

    public void SetRenderQueues()
    {
        foreach (var s in allMaterials) s.material.RenderQueue = s.renderQueue;
    }
}
