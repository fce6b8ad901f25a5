using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>One run's state behind <see cref="ShaderLibrary"/>; the run's world holds it.</summary>
public sealed class ShaderLibraryState
{
    public string[] known = [Material.LitShader, Material.UnlitShader, "Standard", "Mobile/Diffuse", "Mobile/Unlit", "Legacy/Diffuse"];
}
