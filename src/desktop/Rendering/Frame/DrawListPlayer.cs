using System.Numerics;
using Quillmoor.Desktop.Rendering.Shading;
using Quillmoor.Platform.Engine;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>
/// Plays a <see cref="DrawList"/> on the GPU: the frame's instances uploaded once, the sun's depth pass, then
/// each view: its clear (a flat colour, or the sky with its sun for a perspective view), its groups through the
/// lit shader, one instanced call each, then its line ribbons and rain through raylib's batch.
/// </summary>
/// <remarks>
/// The engine's space is left-handed (+X right, +Y up, +Z forward) and OpenGL's is right-handed, so each view
/// mirrors X: the camera sits at its mirrored pose and the model-view matrix flips X, which also flips the
/// winding, so front faces are culled the other way round while a view draws.
/// </remarks>
internal sealed unsafe class DrawListPlayer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly PrimitiveMeshes meshes;
    private readonly GpuTextures textures;
    private readonly LitShader lit = new();
    private readonly DepthShader depth = new();
    private readonly SkyShader sky = new();
    private readonly InstanceBuffer instances = new();
    private readonly ShadowMap shadowMap;

    public DrawListPlayer(PrimitiveMeshes meshes, GpuTextures textures, int shadowMapSize)
    {
        this.meshes = meshes;
        this.textures = textures;
        shadowMap = new ShadowMap(shadowMapSize);
    }

    /// <summary>Whether the shadow map could be made on this device.</summary>
    public bool ShadowsAvailable => shadowMap.Ready;

    public void Play(DrawList list, int screenWidth, int screenHeight)
    {
        Rlgl.DrawRenderBatchActive();
        instances.Upload(list.Instances, list.InstanceCount);
        if (list.Shadow.On && shadowMap.Ready) DrawShadowPass(list, screenWidth, screenHeight);
        for (int i = 0; i < list.ViewCount; i++)
        {
            ref var view = ref list.Views[i];
            if (view.Target != null)
            {
                var rt = textures.Target(view.Target);
                Raylib.BeginTextureMode(rt);
                DrawView(list, ref view);
                Raylib.EndTextureMode();
            }
            else
            {
                DrawView(list, ref view);
            }
        }
        if (!list.ScreenDrawn) Raylib.ClearBackground(Paint.ToColor(Platform.Rendering.RenderSettings.Sky));
    }

    /// <summary>What <see cref="Play"/> does for a frame with no 3D view: the sky's colour where no camera drew the screen.</summary>
    public static void PlayWithoutViews(DrawList list)
    {
        Rlgl.DrawRenderBatchActive();
        if (!list.ScreenDrawn) Raylib.ClearBackground(Paint.ToColor(Platform.Rendering.RenderSettings.Sky));
    }

    private void DrawShadowPass(DrawList list, int width, int height)
    {
        shadowMap.Begin();
        Rlgl.EnableShader(depth.Id);
        depth.Begin(list.Shadow.LightViewProjection);
        for (int g = list.Shadow.GroupStart; g < list.Shadow.GroupEnd; g++)
        {
            ref var group = ref list.Groups[g];
            instances.Draw(meshes.Get(group.Shape, group.Low), group.Start, group.Count);
        }
        Rlgl.DisableShader();
        shadowMap.End(width, height);
    }

    private void DrawView(DrawList list, ref DrawView view)
    {
        int x = view.X, y = view.Y, w = view.Width, h = view.Height;
        bool partial = x != 0 || y != 0 || w != view.SurfaceWidth || h != view.SurfaceHeight;
        if (view.Clear != ViewClear.None)
        {
            if (partial) Raylib.BeginScissorMode(x, y, w, h);
            Raylib.ClearBackground(Paint.ToColor(view.ClearColour));
            if (partial) Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, view.SurfaceHeight - y - h, w, h);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        float aspect = w / (float)h;
        if (view.Orthographic)
        {
            float size = view.OrthographicSize;
            Rlgl.MultMatrixf(Raymath.MatrixOrtho(-size * aspect, size * aspect, -size, size, view.Near, view.Far));
        }
        else
        {
            Rlgl.MultMatrixf(Raymath.MatrixPerspective(view.FieldOfView * MathX.Deg2Rad, aspect, view.Near, view.Far));
        }
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var eye = view.Eye;
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(Mirror(eye), Mirror(eye + view.Forward), Mirror(view.Up)));
        Rlgl.Scalef(-1f, 1f, 1f);
        var viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);

        int firstBlend = FirstBlend(list, view);
        if (firstBlend > view.GroupStart) DrawGroups(list, view, viewProjection, view.GroupStart, firstBlend);
        // The sky goes behind the solid things already drawn, so only the pixels left open pay for it;
        // what lets the sky through draws over it.
        if (view.Clear == ViewClear.Sky && !view.Orthographic) DrawSky(view, list.Light);
        if (view.GroupEnd > firstBlend)
        {
            // See-through surfaces (glass, smoke) leave the depth alone, so rain and lines behind them still show.
            Rlgl.DisableDepthMask();
            DrawGroups(list, view, viewProjection, firstBlend, view.GroupEnd);
            Rlgl.EnableDepthMask();
        }

        Rlgl.DisableBackfaceCulling();
        var lines = list.Lines;
        for (int i = view.LineStart; i + 2 < view.LineEnd; i += 3)
            Raylib.DrawTriangle3D(lines[i].Position, lines[i + 1].Position, lines[i + 2].Position, lines[i].Colour);
        var rain = list.Rain;
        for (int i = view.RainStart; i + 1 < view.RainEnd; i += 2) Raylib.DrawLine3D(rain[i].Position, rain[i + 1].Position, rain[i].Colour);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, view.SurfaceWidth, view.SurfaceHeight);
    }

    private static int FirstBlend(DrawList list, in DrawView view)
    {
        int g = view.GroupStart;
        while (g < view.GroupEnd && !list.Groups[g].Blend) g++;
        return g;
    }

    private void DrawGroups(DrawList list, in DrawView view, in Matrix4x4 viewProjection, int from, int to)
    {
        Rlgl.EnableShader(lit.Id);
        lit.BeginView(viewProjection, view, list.Light, list.Shadow, shadowMap.Size);
        bool shadowed = view.Shadowed && list.Shadow.On && shadowMap.Ready;
        if (shadowed)
        {
            Rlgl.ActiveTextureSlot(1);
            Rlgl.EnableTexture(shadowMap.Texture);
        }
        Rlgl.ActiveTextureSlot(0);
        for (int g = from; g < to; g++)
        {
            ref var group = ref list.Groups[g];
            Rlgl.EnableTexture(textures.Get(group.Texture).Id);
            lit.BeginGroup(group);
            instances.Draw(meshes.Get(group.Shape, group.Low), group.Start, group.Count);
        }
        Rlgl.DisableTexture();
        if (shadowed)
        {
            Rlgl.ActiveTextureSlot(1);
            Rlgl.DisableTexture();
            Rlgl.ActiveTextureSlot(0);
        }
        Rlgl.DisableShader();
    }

    private void DrawSky(in DrawView view, in Atmosphere light)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(sky.Shader);
        sky.Begin(view, light);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public void Dispose()
    {
        instances.Dispose();
        shadowMap.Dispose();
        lit.Dispose();
        depth.Dispose();
        sky.Dispose();
    }
}
