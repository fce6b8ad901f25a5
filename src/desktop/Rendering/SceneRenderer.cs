using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the registered visuals: render-texture cameras first, then the
/// screen's by depth. Each view clears to a soft sky, draws the solids grouped by material through our lit
/// shader, then lines and rain. Nothing here allocates once the lists have grown to the scene's size.
/// </summary>
/// <remarks>
/// The engine's space is left-handed (+X right, +Y up, +Z forward) and OpenGL's is right-handed, so each view
/// mirrors X: the camera sits at its mirrored pose and the model-view matrix flips X, which also flips the
/// winding, so front faces are culled the other way round while a view draws.
/// </remarks>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly PrimitiveMeshes meshes = new();
    private readonly LitShader shader = new();
    private readonly List<ViewCamera> cameras = new(8);
    // Made once: sorting with a comparer object would wrap it in a new delegate on every frame.
    private readonly Comparison<ShapeVisual> byDrawOrder = CompareDrawOrder;
    private ShapeVisual[] sorted = new ShapeVisual[256];
    private int sortedCount;
    private int listVersion = -1;

    public SceneRenderer(GpuTextures textures) => Textures = textures;

    public GpuTextures Textures { get; }

    /// <summary>Visuals drawn in the last frame, over all cameras.</summary>
    public int DrawnLastFrame { get; private set; }

    public void Render(int screenWidth, int screenHeight)
    {
        DrawnLastFrame = 0;
        Regroup();
        ViewCamera.InDrawOrder(cameras);
        bool screenDrawn = false;
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (cam.Target != null)
            {
                var rt = Textures.Target(cam.Target);
                Raylib.BeginTextureMode(rt);
                DrawView(cam, rt.Texture.Width, rt.Texture.Height, new Vector4(0f, 0f, 1f, 1f));
                Raylib.EndTextureMode();
            }
            else
            {
                DrawView(cam, screenWidth, screenHeight, cam.Viewport);
                screenDrawn = true;
            }
        }
        if (!screenDrawn) Raylib.ClearBackground(Paint.ToColor(RenderSettings.Sky));
    }

    private void Regroup()
    {
        var shapes = RenderLists.Shapes;
        if (RenderLists.Version != listVersion)
        {
            if (sorted.Length < shapes.Count) sorted = new ShapeVisual[Math.Max(shapes.Count, sorted.Length * 2)];
            for (int i = 0; i < shapes.Count; i++) sorted[i] = shapes[i];
            for (int i = shapes.Count; i < sortedCount; i++) sorted[i] = null!;
            sortedCount = shapes.Count;
            listVersion = RenderLists.Version;
        }
        // Queues may change on a shared material at any time; sorting the grouped array again is cheap.
        sorted.AsSpan(0, sortedCount).Sort(byDrawOrder);
    }

    private void DrawView(ViewCamera cam, int width, int height, Vector4 viewport)
    {
        int x = (int)(viewport.X * width);
        int y = (int)(viewport.Y * height);
        int w = Math.Max(1, (int)(viewport.Z * width));
        int h = Math.Max(1, (int)(viewport.W * height));
        bool partial = x != 0 || y != 0 || w != width || h != height;
        if (cam.ClearColour is Vector4 clear)
        {
            if (partial) Raylib.BeginScissorMode(x, y, w, h);
            Raylib.ClearBackground(Paint.ToColor(clear));
            if (partial) Raylib.EndScissorMode();
        }
        else if (cam.ClearToSky)
        {
            var sky = RenderSettings.Sky;
            if (partial) Raylib.BeginScissorMode(x, y, w, h);
            Raylib.ClearBackground(Paint.ToColor(sky));
            Raylib.DrawRectangleGradientV(x, y, w, h, Paint.ToColor(sky), Paint.Mix(sky, RenderSettings.FogColour, 0.9f));
            if (partial) Raylib.EndScissorMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, height - y - h, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        float aspect = w / (float)h;
        if (cam.OrthographicSize is float size)
        {
            Rlgl.MultMatrixf(Raymath.MatrixOrtho(-size * aspect, size * aspect, -size, size, cam.Near, cam.Far));
        }
        else
        {
            Rlgl.MultMatrixf(Raymath.MatrixPerspective(cam.FieldOfView * MathX.Deg2Rad, aspect, cam.Near, cam.Far));
        }
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var eye = cam.Position;
        var forward = cam.Forward;
        var up = cam.Up;
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(Mirror(eye), Mirror(eye + forward), Mirror(up)));
        Rlgl.Scalef(-1f, 1f, 1f);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);

        shader.BeginView(eye);
        DrawShapes(cam);

        Rlgl.DisableBackfaceCulling();
        EffectsDrawer.DrawLines(cam, eye);
        EffectsDrawer.DrawRain(cam);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, width, height);
    }

    private void DrawShapes(ViewCamera cam)
    {
        Quillmoor.Platform.Rendering.Material? current = null;
        for (int i = 0; i < sortedCount; i++)
        {
            var v = sorted[i];
            if (!cam.Draws(v.Owner)) continue;
            var m = v.Material;
            var world = v.Owner.WorldMatrix;
            if (!ReferenceEquals(m, current))
            {
                // See-through surfaces (glass, smoke) leave the depth alone, so rain and lines behind them still show.
                if (m.IsTransparent && current is not { IsTransparent: true }) Rlgl.DisableDepthMask();
                shader.BeginMaterial(m, Textures.Get(m.Texture));
                current = m;
            }
            Raylib.DrawMesh(meshes[v.Shape], shader.Material, meshes.Transform(v.Shape, world));
            DrawnLastFrame++;
        }
        Rlgl.EnableDepthMask();
    }

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }

    /// <summary>Opaque before transparent, then by queue, material and shape, so draws of one material run together.</summary>
    private static int CompareDrawOrder(ShapeVisual a, ShapeVisual b)
    {
        var ma = a.Material;
        var mb = b.Material;
        int c = ma.RenderQueue.CompareTo(mb.RenderQueue);
        if (c != 0) return c;
        c = ma.Id.CompareTo(mb.Id);
        return c != 0 ? c : ((int)a.Shape).CompareTo((int)b.Shape);
    }
}
