using System.Numerics;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// A picture for the UI: a texture, optionally a tint baked in, and a border (left, bottom, right, top in
/// pixels) for nine-slice stretching of panels and buttons.
/// </summary>
public sealed class Sprite(string name, Texture texture)
{
    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Vector4 Border { get; init; }

    public override string ToString() => Name;
}
