using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>A wider dark line under another one, following its points (the route's rim on the minimap), a little lower so the line itself stays on top.</summary>
public sealed class LineRim : Behaviour
{
    public LineVisual? source;
    public LineVisual? rim;
    public float drop = 1f;

    protected override void LateUpdate()
    {
        if (source == null || rim == null) return;
        var from = source.Points;
        var to = rim.Points;
        to.Clear();
        for (int i = 0; i < from.Count; i++) to.Add(from[i] - new Vector3(0f, drop, 0f));
    }
}
