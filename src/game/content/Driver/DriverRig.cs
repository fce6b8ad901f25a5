using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>A built driver model: its root, the swappable faces and hair styles, the four meshes, their materials and the joints.</summary>
public sealed class DriverRig
{
    public required SceneObject Root { get; init; }
    public required SceneObject[] Faces { get; init; }
    public required SceneObject[] Hairs { get; init; }

    /// <summary>The skin: head, neck, arms and hands; its material follows the face.</summary>
    public required DriverMesh Body { get; init; }

    public required DriverMesh CasualShirt { get; init; }
    public required DriverMesh Tee { get; init; }

    /// <summary>Slot 0 the trousers, slot 1 the boots.</summary>
    public required DriverMesh Bottoms { get; init; }

    public required DriverMaterials Materials { get; init; }

    /// <summary>Shoulders, elbows, hips and knees, left then right.</summary>
    public required SceneObject[] Shoulders { get; init; }
    public required SceneObject[] Elbows { get; init; }
    public required SceneObject[] Hips { get; init; }
    public required SceneObject[] Knees { get; init; }

    public static Material Named(Material[] list, string name) => Array.Find(list, m => m.Name == name) ?? list[0];
}
