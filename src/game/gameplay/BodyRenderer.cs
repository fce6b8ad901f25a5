using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// A body built of several shapes with a list of material slots: each part draws with the material of its
/// slot. Reading <see cref="materials"/> gives a copy; assigning a list repaints every part.
/// </summary>
public sealed class BodyRenderer : Platform.Engine.Component
{
    private Material[] slots = [];

    [MustBeSet] public ShapeVisual[] parts = [];

    /// <summary>The slot each part of <see cref="parts"/> draws with.</summary>
    public int[] partSlots = [];

    public Material[] materials
    {
        get => (Material[])slots.Clone();
        set
        {
            slots = (Material[])value.Clone();
            for (int i = 0; i < parts.Length && i < partSlots.Length; i++)
            {
                int s = partSlots[i];
                if (s >= 0 && s < slots.Length) parts[i].Material = slots[s];
            }
        }
    }
}
