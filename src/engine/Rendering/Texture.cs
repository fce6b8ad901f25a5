namespace Quillmoor.Platform.Rendering;

/// <summary>
/// An image the renderer can draw: RGBA8 pixels made by the game (procedural) or a render target.
/// Bump <see cref="Version"/> after changing <see cref="Pixels"/> so the device uploads it again.
/// </summary>
public class Texture(string name, int width, int height)
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Row-major RGBA8 pixels, top row first; null for render targets.</summary>
    public byte[]? Pixels { get; set; }

    public int Version { get; set; }

    /// <summary>Repeat (true) or clamp (false) outside 0..1.</summary>
    public bool Repeat { get; set; } = true;

    public bool Smooth { get; set; } = true;

    public override string ToString() => Name;
}
