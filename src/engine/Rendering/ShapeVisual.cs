using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// Draws one primitive solid with its object's pose and a material. Shapes of several parts (a truck, a
/// tree) are child objects with a visual each.
/// </summary>
public sealed class ShapeVisual : Behaviour
{
    private PrimitiveShape shape = PrimitiveShape.Box;
    private Material? material;
    internal int listIndex = -1;

    public PrimitiveShape Shape
    {
        get => shape;
        set
        {
            if (shape == value) return;
            shape = value;
            RenderLists.Touch();
        }
    }

    public Material Material
    {
        get => material ?? Material.Default;
        set
        {
            if (material == value) return;
            material = value;
            RenderLists.Touch();
        }
    }

    /// <summary>Whether the renderer is drawing this visual now.</summary>
    public bool IsListed => listIndex >= 0;

    /// <summary>Adds a visual of the given shape and material to an object.</summary>
    public static ShapeVisual On(SceneObject o, PrimitiveShape shape, Material? material = null)
    {
        var v = o.AddComponent<ShapeVisual>();
        v.shape = shape;
        v.material = material;
        return v;
    }

    protected override void OnEnable() => RenderLists.Add(this);

    protected override void OnDisable() => RenderLists.Remove(this);

    protected internal override void OnCloned() => listIndex = -1;
}
