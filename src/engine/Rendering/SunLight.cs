using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// The directional light: it shines along its object's forward direction with a colour and an intensity.
/// Surfaces get <see cref="Lighting.Shade"/>: the ambient colour plus the sun by the cosine of its angle.
/// </summary>
public sealed class SunLight : Behaviour
{
    public Vector3 Colour = new(1f, 0.96f, 0.88f);

    public float Intensity = 1f;

    /// <summary>The direction the light travels, normalised.</summary>
    public Vector3 Direction => Vector3.Normalize(Owner.Forward);

    protected override void OnEnable() => RenderLists.Add(this);

    protected override void OnDisable() => RenderLists.Remove(this);
}
