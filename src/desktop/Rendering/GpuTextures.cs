/*
 * Maps the platform's textures and render targets, by object identity, to raylib ones that are
 * kept until Dispose. Get sends render textures through Target and checks the version of the
 * others, so changed pixels reach the GPU only once Version changes too. The constructor already
 * uploads a texture, so raylib's window must be open before it runs.
 */
using Quillmoor.Platform.Rendering;
using Raylib_cs;
using PlatformTexture = Quillmoor.Platform.Rendering.Texture;
using PlatformRenderTexture = Quillmoor.Platform.Rendering.RenderTexture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The GPU copies of the game's textures and render targets, made on first use and uploaded again when a
/// texture's version changes.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly Dictionary<PlatformTexture, (Texture2D Gpu, int Version)> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PlatformRenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);
    private readonly Texture2D white;

    public GpuTextures()
    {
        var img = Raylib.GenImageColor(1, 1, Color.White);
        white = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
    }

    /// <summary>A 1×1 white texture, for surfaces without one.</summary>
    public Texture2D White => white;

    public Texture2D Get(PlatformTexture? t)
    {
        if (t == null) return white;
        // Tested ahead of the texture cache, because render targets live in their own dictionary
        // and are drawn on the GPU, not filled from Pixels.
        if (t is PlatformRenderTexture rt) return Target(rt).Texture;
        if (textures.TryGetValue(t, out var have))
        {
            if (have.Version == t.Version) return have.Gpu;
            // UpdateTexture reads width × height × 4 bytes through the bare pointer, so a shorter
            // array must not reach it; 64×64 needs 16384 bytes.
            if (t.Pixels != null && t.Pixels.Length >= t.Width * t.Height * 4)
            {
                fixed (byte* p = t.Pixels) Raylib.UpdateTexture(have.Gpu, p);
            }
            textures[t] = (have.Gpu, t.Version);
            return have.Gpu;
        }
        var gpu = Upload(t);
        textures[t] = (gpu, t.Version);
        return gpu;
    }

    public RenderTexture2D Target(PlatformRenderTexture rt)
    {
        if (targets.TryGetValue(rt, out var have)) return have;
        // A zero side is raised to 1, so 0×720 makes a 1×720 target.
        var made = Raylib.LoadRenderTexture(Math.Max(1, rt.Width), Math.Max(1, rt.Height));
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        targets[rt] = made;
        return made;
    }

    private Texture2D Upload(PlatformTexture t)
    {
        if (t.Pixels == null || t.Pixels.Length < t.Width * t.Height * 4) return white;
        Texture2D gpu;
        fixed (byte* p = t.Pixels)
        {
            // The image only borrows the pinned array: it is used inside the fixed block and not
            // unloaded, since raylib did not allocate that memory.
            var img = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(img);
        }
        // Trilinear filtering blends between mip levels, so they are generated before it is
        // chosen.
        if (t.Smooth) Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, t.Smooth ? TextureFilter.Trilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, t.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in textures.Values) Raylib.UnloadTexture(gpu);
        foreach (var rt in targets.Values) Raylib.UnloadRenderTexture(rt);
        Raylib.UnloadTexture(white);
    }
}
