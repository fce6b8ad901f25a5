using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

internal sealed partial class PropBuilder
{
    /// <summary>A stack of three logs lying along the prop's width: two below, one on top.</summary>
    private static void Logs(SceneObject o, Material m, PlaceProp p)
    {
        float dia = MathF.Min(p.Height / 1.8f, p.Depth / 2f);
        foreach (var (z, y) in (ReadOnlySpan<(float, float)>)[(-dia * 0.5f, dia * 0.5f), (dia * 0.5f, dia * 0.5f), (0f, dia * 1.36f)])
        {
            var log = LandscapeBuilder.Part(o, "Log", PrimitiveShape.Cylinder, m, new Vector3(0f, y, z), new Vector3(dia, p.Width, dia));
            log.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        }
    }
}
