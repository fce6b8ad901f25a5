using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>One run's state behind <see cref="RenderSettings"/>; the run's world holds it.</summary>
public sealed class RenderSettingsState
{
    public Vector4 SkyColour = new(0.53f, 0.74f, 0.92f, 1f);
    public Material? Skybox;
    public Vector3 Ambient = new(0.42f, 0.45f, 0.52f);
    public bool FogEnabled = true;
    public Vector4 FogColour = new(0.78f, 0.85f, 0.92f, 1f);
    public float FogStart = 40f;
    public float FogEnd = 160f;
    public float Overcast;
}
