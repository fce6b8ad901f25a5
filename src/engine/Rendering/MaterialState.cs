using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>One run's state behind <see cref="Material"/>; the run's world holds it.</summary>
public sealed class MaterialState
{
    public int nextId;
    public Material? fallback;
}
