using Quillmoor.Desktop.Rendering.Frame;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the registered visuals: render-texture cameras first, then the
/// screen's by depth. A frame is built as a <see cref="DrawList"/> (what each camera sees, grouped into
/// instanced draws, and the sun's shadow pass) and then played on the GPU. Nothing here allocates once the
/// lists have grown to the scene's size. The meshes, shaders and shadow map are made for the first frame with
/// a 3D view, so a start on a screen of UI alone (the splash) does not wait for them.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly DrawListBuilder builder = new();
    private PrimitiveMeshes? meshes;
    private DrawListPlayer? player;

    public SceneRenderer(GpuTextures textures)
    {
        Textures = textures;
    }

    public GpuTextures Textures { get; }

    internal PrimitiveMeshes Meshes => meshes ??= new PrimitiveMeshes();

    /// <summary>The last frame's draws, as they were played.</summary>
    internal DrawList LastFrame { get; } = new();

    /// <summary>Culling and stand-ins on (the default) or off, for measuring what they save.</summary>
    internal bool Culling
    {
        get => builder.Culling;
        set => builder.Culling = value;
    }

    /// <summary>The sun's shadows on (the default, where the device can make the map) or off.</summary>
    internal bool Shadows
    {
        get => builder.Shadows;
        set => builder.Shadows = value;
    }

    /// <summary>Visuals drawn in the last frame, over all cameras and the shadow pass.</summary>
    public int DrawnLastFrame => LastFrame.InstanceCount;

    public void Render(int screenWidth, int screenHeight)
    {
        if (player != null) builder.Shadows = builder.Shadows && player.ShadowsAvailable;
        builder.Build(LastFrame, screenWidth, screenHeight);
        if (player == null)
        {
            if (LastFrame.ViewCount == 0)
            {
                DrawListPlayer.PlayWithoutViews(LastFrame);
                return;
            }
            player = new DrawListPlayer(Meshes, Textures, DrawListBuilder.ShadowMapSize);
            // A device that cannot make the shadow map draws this frame without the shadow pass too.
            if (builder.Shadows && !player.ShadowsAvailable)
            {
                builder.Shadows = false;
                builder.Build(LastFrame, screenWidth, screenHeight);
            }
        }
        player.Play(LastFrame, screenWidth, screenHeight);
    }

    public void Dispose()
    {
        player?.Dispose();
        meshes?.Dispose();
    }
}
