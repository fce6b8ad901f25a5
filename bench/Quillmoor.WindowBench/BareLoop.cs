/*
 * Replays a captured engine frame through direct raylib and rlgl calls, so that its time can be
 * compared with the engine's. Take copies the draw list and the UI commands into arrays held here,
 * and Frame draws that copy each time it is called. Frame uploads the instances, fills the shadow
 * map if the frame has one, draws each view, then lays the UI over the result. GPU state such as
 * the bound shader, depth mask and culling carries from one step to the next, so the order of
 * calls matters and helpers restore what they change.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Desktop.Rendering.Frame;
using Quillmoor.Desktop.Rendering.Shading;
using Raylib_cs;

namespace Quillmoor.WindowBench;

/// <summary>
/// A frame's draw list drawn straight with raylib, as a hand-written program would draw that picture: the same
/// meshes, shaders, instances, textures and UI calls, from plain arrays, with no scene, no culling, no sorting
/// and no UI tree. The yardstick for the renderer's own cost.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly PrimitiveMeshes meshes;
    private readonly GpuTextures textures;
    private readonly Fonts fonts;
    private readonly LitShader lit = new();
    private readonly DepthShader depth = new();
    private readonly SkyShader sky = new();
    private readonly InstanceBuffer buffer = new();
    private readonly ShadowMap shadowMap = new(DrawListBuilder.ShadowMapSize);
    private readonly DrawList list = new();
    /// <summary>
    /// Only the first uiCount entries belong to the current copy; later ones may be left from an
    /// earlier, longer frame.
    /// </summary>
    private UiCommand[] ui = new UiCommand[256];
    private int uiCount;
    private char[] chars = new char[1024];

    public BareLoop(PrimitiveMeshes meshes, GpuTextures textures, Fonts fonts)
    {
        this.meshes = meshes;
        this.textures = textures;
        this.fonts = fonts;
    }

    /// <summary>Takes a copy of what the engine drew in its last frame.</summary>
    public void Take(DrawList frame, UiPainter painter)
    {
        // Each count is assigned inside the argument list, so the stored count and the copied
        // length are the same value. Groups, views, lines and rain refer to one another by index
        // ranges, so they have to come from the same frame.
        Copy(ref list.Instances, frame.Instances, list.InstanceCount = frame.InstanceCount);
        Copy(ref list.Groups, frame.Groups, list.GroupCount = frame.GroupCount);
        Copy(ref list.Views, frame.Views, list.ViewCount = frame.ViewCount);
        Copy(ref list.Lines, frame.Lines, list.LineCount = frame.LineCount);
        Copy(ref list.Rain, frame.Rain, list.RainCount = frame.RainCount);
        list.Shadow = frame.Shadow;
        list.Light = frame.Light;
        list.ScreenDrawn = frame.ScreenDrawn;
        Copy(ref ui, painter.Commands, uiCount = painter.Count);
        Copy(ref chars, painter.Chars, painter.TextCount);
    }

    private static void Copy<T>(ref T[] into, T[] from, int n)
    {
        // Growth goes to the source's full length rather than to n: with room for 256, a source of
        // 1024 and n of 300, the new array holds 1024, and later frames from that source fit
        // without allocating. The old contents can be dropped because the copy overwrites the
        // first n entries.
        if (into.Length < n) into = new T[from.Length];
        Array.Copy(from, into, n);
    }

    public void Frame()
    {
        Raylib.BeginDrawing();
        // One upload serves both passes, since shadow groups and view groups draw ranges of this
        // same buffer.
        buffer.Upload(list.Instances, list.InstanceCount);
        int sw = Raylib.GetRenderWidth(), sh = Raylib.GetRenderHeight();
        // The shadow map is filled before the views because the lit shader reads it while they are
        // drawn.
        if (list.Shadow.On)
        {
            shadowMap.Begin();
            Rlgl.EnableShader(depth.Id);
            depth.Begin(list.Shadow.LightViewProjection);
            for (int g = list.Shadow.GroupStart; g < list.Shadow.GroupEnd; g++) Draw(list.Groups[g]);
            Rlgl.DisableShader();
            shadowMap.End(sw, sh);
        }
        for (int i = 0; i < list.ViewCount; i++)
        {
            ref var v = ref list.Views[i];
            // A null target means the view goes straight to the window; otherwise texture mode has
            // to enclose the whole view.
            if (v.Target != null) Raylib.BeginTextureMode(textures.Target(v.Target));
            View(v);
            if (v.Target != null) Raylib.EndTextureMode();
        }
        Ui();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Uses whichever shader is bound, so the shadow pass and the lit pass can share it.
    /// </summary>
    private void Draw(in DrawGroup g) => buffer.Draw(meshes.Get(g.Shape, g.Low), g.Start, g.Count);

    private void View(in DrawView v)
    {
        // Clearing ignores the viewport, so the scissor keeps it inside this view's rectangle and
        // leaves neighbouring views intact.
        if (v.Clear != ViewClear.None)
        {
            Raylib.BeginScissorMode(v.X, v.Y, v.Width, v.Height);
            Raylib.ClearBackground(Paint.ToColor(v.ClearColour));
            Raylib.EndScissorMode();
        }
        // Vertices still waiting in raylib's batch must be drawn before the viewport and matrices
        // change under them.
        Rlgl.DrawRenderBatchActive();
        // OpenGL measures the viewport from the bottom edge, while v.Y counts from the top: on a
        // surface 720 high, a view at Y 0 with height 200 starts at 520.
        Rlgl.Viewport(v.X, v.SurfaceHeight - v.Y - v.Height, v.Width, v.Height);
        float aspect = v.Width / (float)v.Height;
        // OrthographicSize is half the visible height: size 5 at aspect 2 shows 20 by 10 units.
        // The field of view is in degrees and is converted to radians.
        var projection = v.Orthographic
            ? Raymath.MatrixOrtho(-v.OrthographicSize * aspect, v.OrthographicSize * aspect, -v.OrthographicSize, v.OrthographicSize, v.Near, v.Far)
            : Raymath.MatrixPerspective(v.FieldOfView * MathF.PI / 180f, aspect, v.Near, v.Far);
        // World and camera are both mirrored in X, which keeps the viewpoint but flips the
        // picture's handedness.
        var m = new Vector3(-1f, 1f, 1f);
        var look = Raymath.MatrixMultiply(Raymath.MatrixScale(-1f, 1f, 1f), Raymath.MatrixLookAt(v.Eye * m, (v.Eye + v.Forward) * m, v.Up * m));
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Paired with the pop inside EndMode3D at the end of this method.
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetMatrixModelView(look);
        Rlgl.EnableDepthTest();
        // Mirroring reverses triangle winding, so front faces are culled here; SetCullFace(1)
        // below goes back to culling back faces.
        Rlgl.SetCullFace(0);
        Rlgl.EnableShader(lit.Id);
        lit.BeginView(Raymath.MatrixMultiply(look, projection), v, list.Light, list.Shadow, shadowMap.Size);
        if (v.Shadowed)
        {
            // The shadow map stays in slot 1. Slot 0 is made active again so that the per-group
            // texture does not replace it.
            Rlgl.ActiveTextureSlot(1);
            Rlgl.EnableTexture(shadowMap.Texture);
            Rlgl.ActiveTextureSlot(0);
        }
        bool skyDrawn = false;
        for (int g = v.GroupStart; g < v.GroupEnd; g++)
        {
            ref var group = ref list.Groups[g];
            // The sky goes in after the opaque groups and before the first blended one, which
            // needs it as a background: for blend flags false, false, true, it is drawn before the
            // third group. Depth writes then stay off for the remaining groups, so blended groups
            // must come last. Sky turns the depth mask on, hence the disable after it.
            if (group.Blend && !skyDrawn)
            {
                Sky(v);
                skyDrawn = true;
                Rlgl.DisableDepthMask();
            }
            Rlgl.EnableTexture(textures.Get(group.Texture).Id);
            lit.BeginGroup(group);
            Draw(group);
        }
        if (!skyDrawn) Sky(v);
        Rlgl.EnableDepthMask();
        Rlgl.DisableTexture();
        if (v.Shadowed)
        {
            Rlgl.ActiveTextureSlot(1);
            Rlgl.DisableTexture();
            Rlgl.ActiveTextureSlot(0);
        }
        Rlgl.DisableShader();
        Rlgl.DisableBackfaceCulling();
        // Three entries make a triangle, coloured by its first; an incomplete group at the end is
        // skipped, so a range of 7 gives two triangles.
        for (int i = v.LineStart; i + 2 < v.LineEnd; i += 3)
            Raylib.DrawTriangle3D(list.Lines[i].Position, list.Lines[i + 1].Position, list.Lines[i + 2].Position, list.Lines[i].Colour);
        for (int i = v.RainStart; i + 1 < v.RainEnd; i += 2) Raylib.DrawLine3D(list.Rain[i].Position, list.Rain[i + 1].Position, list.Rain[i].Colour);
        // Flushes while culling is still off and this view's matrices still apply.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, v.SurfaceWidth, v.SurfaceHeight);
    }

    private void Sky(in DrawView v)
    {
        // Other views return with the GPU state untouched.
        if (v.Clear == ViewClear.Sky && !v.Orthographic)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginShaderMode(sky.Shader);
            sky.Begin(v, list.Light);
            Rlgl.EnableDepthTest();
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.Color4ub(255, 255, 255, 255);
            // Two triangles cover the square from -1 to 1 on both axes.
            Rlgl.Vertex3f(-1f, -1f, 0f);
            Rlgl.Vertex3f(1f, 1f, 0f);
            Rlgl.Vertex3f(-1f, 1f, 0f);
            Rlgl.Vertex3f(-1f, -1f, 0f);
            Rlgl.Vertex3f(1f, -1f, 0f);
            Rlgl.Vertex3f(1f, 1f, 0f);
            Rlgl.End();
            Raylib.EndShaderMode();
            // Puts back what the group loop expects, including the lit shader, which the sky's
            // shader displaced.
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
            Rlgl.EnableShader(lit.Id);
        }
    }

    private void Ui()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        // Commands run in recorded order with no depth test, so later ones cover earlier ones.
        for (int i = 0; i < uiCount; i++)
        {
            ref var k = ref ui[i];
            switch (k.Op)
            {
                case UiOp.Rect: Raylib.DrawRectangleRec(k.Box, k.Colour); break;
                case UiOp.RectPro: Raylib.DrawRectanglePro(k.Box, k.Origin, k.A, k.Colour); break;
                case UiOp.Rounded: Raylib.DrawRectangleRounded(k.Box, k.A, k.Segments, k.Colour); break;
                case UiOp.RoundedLines: Raylib.DrawRectangleRoundedLinesEx(k.Box, k.A, k.Segments, k.B, k.Colour); break;
                case UiOp.RectLines: Raylib.DrawRectangleLinesEx(k.Box, k.B, k.Colour); break;
                case UiOp.Texture: Raylib.DrawTexturePro(k.Texture, k.Source, k.Box, k.Origin, k.A, k.Colour); break;
                case UiOp.NPatch: Raylib.DrawTextureNPatch(k.Texture, k.Patch, k.Box, Vector2.Zero, 0f, k.Colour); break;
                // The command holds a range in chars, so commands and characters must come from
                // the same Take.
                case UiOp.Text: fonts.Draw(k.Font, chars.AsSpan(k.TextStart, k.TextLength), new Vector2(k.Box.X, k.Box.Y), k.B, k.Colour); break;
                case UiOp.Ellipse: UiShapes.Ellipse(k.Box, k.Colour); break;
                case UiOp.Ring: UiShapes.EllipseRing(k.Box, k.B, k.Colour); break;
                case UiOp.Pie: UiShapes.Pie(k.Box, k.Flag, k.A, k.B, k.Texture, new Rectangle(0, 0, 1, 1), k.Segments == 1, k.Colour); break;
                case UiOp.Scissor: Raylib.BeginScissorMode((int)k.Box.X, (int)k.Box.Y, (int)k.Box.Width, (int)k.Box.Height); break;
                case UiOp.EndScissor: Raylib.EndScissorMode(); break;
            }
        }
        // The batched shapes have to be drawn before culling is turned on again.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Releases what this object created; the meshes, textures and fonts passed in remain the
    /// caller's.
    /// </summary>
    public void Dispose()
    {
        buffer.Dispose();
        shadowMap.Dispose();
        lit.Dispose();
        depth.Dispose();
        sky.Dispose();
    }
}
