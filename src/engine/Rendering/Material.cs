using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Rendering;

/// <summary>
/// How a surface looks: a colour (RGBA 0..1), an optional texture with its offset and scale, the shader
/// by name and the queue it draws in. One material is shared by every visual that uses it, so changing
/// it changes them all.
/// </summary>
public sealed class Material
{
    /// <summary>Opaque surfaces draw first, in this queue.</summary>
    public const int OpaqueQueue = 2000;

    /// <summary>Surfaces at or above this queue blend over what is already drawn, in queue order.</summary>
    public const int TransparentQueue = 3000;

    /// <summary>The lit shader: sun, ambient and fog.</summary>
    public const string LitShader = "lit";

    /// <summary>Flat colour, no light (markers, the sky dome, glowing things); fog still applies.</summary>
    public const string UnlitShader = "unlit";

    private static MaterialState S => World.RunState<MaterialState>();
    private static int nextId { get => S.nextId; set => S.nextId = value; }
    private static Material? fallback { get => S.fallback; set => S.fallback = value; }

    public Material(string name, Vector4 colour)
    {
        Name = name;
        Colour = colour;
        Id = ++nextId;
    }

    public Material(string name, float r, float g, float b, float a = 1f) : this(name, new Vector4(r, g, b, a))
    {
    }

    /// <summary>The light grey every visual without a material of its own uses.</summary>
    public static Material Default => fallback ??= new Material("Default", 0.8f, 0.8f, 0.8f);

    public string Name { get; }

    /// <summary>Order of creation in this run; the renderer groups draws by it.</summary>
    public int Id { get; }

    public Vector4 Colour;

    public Texture? Texture;

    public Vector2 TextureOffset;

    public Vector2 TextureScale = Vector2.One;

    public string Shader = LitShader;

    public int RenderQueue = OpaqueQueue;

    public bool IsTransparent => RenderQueue >= TransparentQueue;

    /// <summary>The name the main texture goes by; its offset is <see cref="TextureOffset"/>.</summary>
    public const string MainTexture = "_MainTex";

    private Dictionary<string, Vector2>? namedOffsets;

    /// <summary>Sets the offset of the texture of that name: the main texture's, or another a shader may read.</summary>
    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == MainTexture) TextureOffset = offset;
        else (namedOffsets ??= [])[name] = offset;
    }

    /// <summary>The offset of the texture of that name (zero for one never set).</summary>
    public Vector2 GetTextureOffset(string name) =>
        name == MainTexture ? TextureOffset : namedOffsets != null && namedOffsets.TryGetValue(name, out var o) ? o : Vector2.Zero;

    /// <summary>A copy with its own colour, for one object that must differ from the rest.</summary>
    public Material Copy(string name) => new(name, Colour)
    {
        Texture = Texture,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        Shader = Shader,
        RenderQueue = RenderQueue,
    };

    public override string ToString() => Name;
}
