namespace Quillmoor.Platform.Rendering;

/// <summary>A texture that a camera renders into (minimaps), shown by the UI.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
