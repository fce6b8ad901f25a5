using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>One run's state behind <see cref="Canvas"/>; the run's world holds it.</summary>
public sealed class CanvasState
{
    public List<Canvas> live = [];
}
