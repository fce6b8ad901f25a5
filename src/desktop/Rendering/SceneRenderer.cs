using Quillmoor.Desktop.Rendering.Frame;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the registered visuals: render-texture cameras first, then the
/// screen's by depth. A frame is built as a <see cref="DrawList"/> (what each camera sees, grouped into
/// instanced draws, and the sun's shadow pass) and then played on the GPU. Nothing here allocates once the
/// lists have grown to the scene's size.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly PrimitiveMeshes meshes = new();
    private readonly DrawListBuilder builder = new();
    private readonly DrawListPlayer player;

    public SceneRenderer(GpuTextures textures)
    {
        Textures = textures;
        player = new DrawListPlayer(meshes, textures, DrawListBuilder.ShadowMapSize);
    }

    public GpuTextures Textures { get; }

    internal PrimitiveMeshes Meshes => meshes;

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
        builder.Shadows = builder.Shadows && player.ShadowsAvailable;
        builder.Build(LastFrame, screenWidth, screenHeight);
        player.Play(LastFrame, screenWidth, screenHeight);
    }

    public void Dispose()
    {
        player.Dispose();
        meshes.Dispose();
    }
}
