using Raylib_cs;

namespace Quillmoor.Desktop.Rendering.Shading;

/// <summary>The sun's depth texture and the framebuffer that renders into it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int CullBack = 1;

    private readonly uint framebuffer;

    public ShadowMap(int size)
    {
        Size = size;
        framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Ready = Rlgl.FramebufferComplete(framebuffer);
    }

    public int Size { get; }

    public uint Texture { get; }

    /// <summary>Whether the device could make the map; without it nothing casts shadows.</summary>
    public bool Ready { get; }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        // One side of each closed solid is enough for its depth: half the pixels to fill.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    public void End(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.SetCullFace(CullBack);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
