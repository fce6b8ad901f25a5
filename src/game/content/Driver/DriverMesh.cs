using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content.Driver;

/// <summary>
/// One garment or the skin of the driver: several shapes that share a list of material slots, each part
/// drawn with the material of its slot. Reading <see cref="sharedMaterials"/> gives a copy; assigning a
/// list repaints every part. <see cref="material"/> is slot 0.
/// </summary>
public sealed class DriverMesh : Component
{
    private Material[] slots = [];
    private readonly List<ShapeVisual> parts = [];
    private readonly List<int> partSlots = [];
    private bool visible = true;

    public IReadOnlyList<ShapeVisual> Parts => parts;

    public Material[] sharedMaterials
    {
        get => (Material[])slots.Clone();
        set
        {
            slots = (Material[])value.Clone();
            for (int i = 0; i < parts.Count; i++) Paint(i);
        }
    }

    public Material? material
    {
        get => slots.Length > 0 ? slots[0] : null;
        set
        {
            if (value == null || slots.Length == 0) return;
            slots[0] = value;
            for (int i = 0; i < parts.Count; i++) Paint(i);
        }
    }

    /// <summary>Whether the parts are drawn (the objects stay as they are).</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            for (int i = 0; i < parts.Count; i++) parts[i].Enabled = value;
        }
    }

    /// <summary>Adds a part drawn with slot <paramref name="slot"/>.</summary>
    public void AddPart(ShapeVisual part, int slot)
    {
        part.Enabled = visible;
        parts.Add(part);
        partSlots.Add(slot);
        Paint(parts.Count - 1);
    }

    private void Paint(int i)
    {
        int s = partSlots[i];
        if (s >= 0 && s < slots.Length) parts[i].Material = slots[s];
    }
}
