using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>The shape visuals below an object, inactive ones included when asked.</summary>
internal static class MaterialWalk
{
    public static List<ShapeVisual> Visuals(SceneObject root, bool includeInactive)
    {
        var list = new List<ShapeVisual>();
        root.GetComponentsInChildren(list, includeInactive);
        return list;
    }
}
