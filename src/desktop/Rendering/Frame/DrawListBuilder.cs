using System.Numerics;
using Quillmoor.Desktop.Rendering.Culling;
using Quillmoor.Desktop.Rendering.Shading;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Rendering.Frame;

/// <summary>
/// Builds a frame's <see cref="DrawList"/> from the scene's render lists, without the GPU. Every camera gets
/// only what it sees: visuals on its layers whose bounds touch its view volume (which ends at its far plane)
/// and that cover more than a fraction of a pixel; what covers few pixels (far away, or on a map's scale) is
/// drawn with a stand-in of few segments. Visuals are kept sorted by how they are drawn (queue, shading,
/// texture, shape), so each camera's visible ones fall into runs drawn as one instanced call each. The sun's
/// shadow map covers the view of the first perspective camera on the screen.
/// </summary>
internal sealed class DrawListBuilder
{
    /// <summary>Visuals smaller than this on screen (radius in pixels) are left out.</summary>
    public const float MinPixels = 0.6f;

    /// <summary>Below this radius on screen, in pixels, the stand-in mesh is drawn.</summary>
    public const float StandInPixels = 14f;

    public const int ShadowMapSize = 1024;

    /// <summary>How far from the eye shadows are cast, world units.</summary>
    public const float ShadowDistance = 90f;

    private readonly List<ViewCamera> cameras = new(8);
    private ShapeVisual[] order = new ShapeVisual[256];
    private long[] keys = new long[256];
    private int[] materialIds = new int[256];
    private Matrix4x4[] worlds = new Matrix4x4[256];
    private Vector4[] spheres = new Vector4[256];
    private int count;
    private int listVersion = -1;

    /// <summary>Frustum, distance and size culling and the stand-ins; off, every camera draws every visual on its layers in full.</summary>
    public bool Culling { get; set; } = true;

    public bool Shadows { get; set; } = true;

    public void Build(DrawList list, int screenWidth, int screenHeight)
    {
        list.Clear();
        Gather();
        list.Light = Atmosphere.Now(RenderLists.Sun, RainNow());
        ViewCamera.InDrawOrder(cameras);
        int main = MainCamera();
        if (main >= 0 && Shadows && list.Light.HasSun) AddShadowPass(list, cameras[main], screenWidth, screenHeight);
        for (int i = 0; i < cameras.Count; i++) AddView(list, cameras[i], i == main && list.Shadow.On, screenWidth, screenHeight);
    }

    /// <summary>The visuals in draw order with their world matrices and bounds, sorted again only as far as their keys moved.</summary>
    private void Gather()
    {
        var shapes = RenderLists.Shapes;
        if (RenderLists.Version != listVersion)
        {
            int n = shapes.Count;
            if (order.Length < n)
            {
                int size = Math.Max(n, order.Length * 2);
                order = new ShapeVisual[size];
                keys = new long[size];
                materialIds = new int[size];
                worlds = new Matrix4x4[size];
                spheres = new Vector4[size];
            }
            for (int i = 0; i < n; i++) order[i] = shapes[i];
            for (int i = n; i < count; i++) order[i] = null!;
            count = n;
            listVersion = RenderLists.Version;
        }
        // A material's queue, texture or shader may change at any time; the order is nearly sorted already,
        // so an insertion sort settles it in one pass. Inside a run the instances keep the order of their
        // materials, so of two surfaces in one plane (a road on its verge) the later material stays on top.
        for (int i = 0; i < count; i++)
        {
            var v = order[i];
            long k = Key(v);
            int id = v.Material.Id;
            int j = i - 1;
            while (j >= 0 && (keys[j] > k || (keys[j] == k && materialIds[j] > id)))
            {
                keys[j + 1] = keys[j];
                materialIds[j + 1] = materialIds[j];
                order[j + 1] = order[j];
                j--;
            }
            keys[j + 1] = k;
            materialIds[j + 1] = id;
            order[j + 1] = v;
        }
        for (int i = 0; i < count; i++)
        {
            var v = order[i];
            worlds[i] = v.Owner.WorldMatrix;
            var (c, r) = ShapeBounds.Sphere(v.Shape, worlds[i]);
            spheres[i] = new Vector4(c, r);
        }
    }

    /// <summary>Queue, then unlit, then the texture's material (untextured materials share one), then the shape.</summary>
    private static long Key(ShapeVisual v)
    {
        var m = v.Material;
        long queue = Math.Clamp(m.RenderQueue, 0, 0xffff);
        long unlit = m.Shader == Material.UnlitShader ? 1 : 0;
        long own = OwnsTextureState(m) ? m.Id & 0xffffff : 0;
        return (queue << 40) | (unlit << 39) | (own << 8) | (long)v.Shape;
    }

    private static bool OwnsTextureState(Material m) => m.Texture != null || m.TextureScale != Vector2.One || m.TextureOffset != Vector2.Zero;

    private static float RainNow()
    {
        var rain = RenderLists.Rain;
        float most = 0f;
        for (int i = 0; i < rain.Count; i++) most = MathF.Max(most, rain[i].Intensity);
        return most;
    }

    /// <summary>
    /// The view the shadows are for: the topmost perspective camera that fills the screen (what is under it is
    /// hidden), else the first perspective camera drawing to the screen.
    /// </summary>
    private int MainCamera()
    {
        int first = -1;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            var c = cameras[i];
            if (c.Target != null || c.OrthographicSize != null) continue;
            if (c.Viewport == new Vector4(0f, 0f, 1f, 1f)) return i;
            first = i;
        }
        return first;
    }

    private static (int X, int Y, int W, int H) Viewport(ViewCamera cam, int width, int height)
    {
        if (cam.Target != null) return (0, 0, width, height);
        var v = cam.Viewport;
        return ((int)(v.X * width), (int)(v.Y * height), Math.Max(1, (int)(v.Z * width)), Math.Max(1, (int)(v.W * height)));
    }

    private void AddShadowPass(DrawList list, ViewCamera cam, int screenWidth, int screenHeight)
    {
        var (_, _, w, h) = Viewport(cam, screenWidth, screenHeight);
        var light = list.Light;
        float distance = MathF.Min(ShadowDistance, cam.Far);
        var fit = ShadowFit.Around(cam.Position, cam.Forward, cam.FieldOfView, w / (float)h, cam.Near, distance, light.SunDirection, ShadowMapSize);
        ref var pass = ref list.Shadow;
        pass.On = true;
        pass.LightViewProjection = fit.ViewProjection;
        pass.TexelWorld = fit.TexelWorld;
        pass.Distance = distance;
        pass.GroupStart = list.GroupCount;
        var box = fit.Casters;
        float minRadius = fit.TexelWorld * 0.75f;
        float lowRadius = fit.TexelWorld * StandInPixels;
        int i = 0;
        while (i < count)
        {
            int end = RunEnd(i);
            var m = order[i].Material;
            bool casts = !m.IsTransparent && m.Shader != Material.UnlitShader && order[i].Shape != PrimitiveShape.Plane;
            if (casts)
            {
                // Full meshes first, then the stand-ins, each as one draw.
                for (int kind = 0; kind < 2; kind++)
                {
                    bool low = kind == 1;
                    int start = list.InstanceCount;
                    for (int k = i; k < end; k++)
                    {
                        if (!cam.Draws(order[k].Owner)) continue;
                        var s = spheres[k];
                        if (Culling)
                        {
                            if (s.W < minRadius || !box.Touches(new Vector3(s.X, s.Y, s.Z), s.W)) continue;
                            if ((s.W < lowRadius) != low) continue;
                        }
                        else if (low)
                        {
                            continue;
                        }
                        ref var inst = ref list.AddInstance();
                        inst.World = worlds[k];
                        inst.Colour = Vector4.One;
                    }
                    CloseGroup(list, start, order[i], low);
                }
            }
            i = end;
        }
        pass.GroupEnd = list.GroupCount;
    }

    private void AddView(DrawList list, ViewCamera cam, bool shadowed, int screenWidth, int screenHeight)
    {
        int sw = screenWidth, sh = screenHeight;
        if (cam.Target != null)
        {
            sw = Math.Max(1, cam.Target.Width);
            sh = Math.Max(1, cam.Target.Height);
        }
        else
        {
            list.ScreenDrawn = true;
        }
        var (x, y, w, h) = Viewport(cam, sw, sh);
        ref var view = ref list.AddView();
        view.Target = cam.Target;
        view.SurfaceWidth = sw;
        view.SurfaceHeight = sh;
        (view.X, view.Y, view.Width, view.Height) = (x, y, w, h);
        view.Clear = cam.ClearColour != null ? ViewClear.Colour : cam.ClearToSky ? ViewClear.Sky : ViewClear.None;
        view.ClearColour = cam.ClearColour ?? RenderSettings.Sky;
        view.Orthographic = cam.OrthographicSize != null;
        view.FieldOfView = cam.FieldOfView;
        view.OrthographicSize = cam.OrthographicSize ?? 0f;
        view.Near = cam.Near;
        view.Far = cam.Far;
        view.Eye = cam.Position;
        view.Forward = cam.Forward;
        view.Up = cam.Up;
        view.Shadowed = shadowed;
        // A map seen from straight above wants its colours clear; the fog is for looking across the land.
        view.Fog = list.Light.Fog && !view.Orthographic;

        float aspect = w / (float)h;
        var frustum = view.Orthographic
            ? ViewFrustum.Orthographic(view.Eye, view.Forward, view.Up, view.OrthographicSize, aspect, cam.Near, cam.Far)
            : ViewFrustum.Perspective(view.Eye, view.Forward, view.Up, cam.FieldOfView, aspect, cam.Near, cam.Far);
        // Pixels per world unit: at unit depth for perspective, everywhere for orthographic.
        float pixelScale = view.Orthographic
            ? h * 0.5f / MathF.Max(view.OrthographicSize, 1e-3f)
            : h * 0.5f / MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        var forward = view.Forward;
        var eye = view.Eye;

        view.GroupStart = list.GroupCount;
        int i = 0;
        while (i < count)
        {
            int end = RunEnd(i);
            for (int kind = 0; kind < 2; kind++)
            {
                bool low = kind == 1;
                int start = list.InstanceCount;
                for (int k = i; k < end; k++)
                {
                    var v = order[k];
                    if (!cam.Draws(v.Owner)) continue;
                    if (Culling)
                    {
                        var s = spheres[k];
                        var c = new Vector3(s.X, s.Y, s.Z);
                        if (!frustum.Touches(c, s.W)) continue;
                        float pixels = s.W * pixelScale;
                        if (!view.Orthographic)
                        {
                            float depth = Vector3.Dot(c - eye, forward);
                            // Something around the eye is big on screen whatever its size.
                            pixels = depth > s.W ? pixels / depth : float.MaxValue;
                        }
                        if (pixels < MinPixels) continue;
                        if ((pixels < StandInPixels) != low) continue;
                    }
                    else if (low)
                    {
                        continue;
                    }
                    ref var inst = ref list.AddInstance();
                    inst.World = worlds[k];
                    inst.Colour = v.Material.Colour;
                }
                CloseGroup(list, start, order[i], low);
            }
            i = end;
        }
        view.GroupEnd = list.GroupCount;

        view.LineStart = list.LineCount;
        AddLines(list, cam, view.Orthographic);
        view.LineEnd = list.LineCount;
        view.RainStart = list.RainCount;
        AddRain(list, cam);
        view.RainEnd = list.RainCount;
    }

    private int RunEnd(int i)
    {
        long k = keys[i];
        int end = i + 1;
        while (end < count && keys[end] == k) end++;
        return end;
    }

    private static void CloseGroup(DrawList list, int start, ShapeVisual first, bool low)
    {
        int n = list.InstanceCount - start;
        if (n == 0) return;
        var m = first.Material;
        ref var g = ref list.AddGroup();
        g.Start = start;
        g.Count = n;
        g.Shape = first.Shape;
        g.Low = low;
        g.Texture = m.Texture;
        g.TexTransform = new Vector4(m.TextureScale.X, m.TextureScale.Y, m.TextureOffset.X, m.TextureOffset.Y);
        g.Lit = m.Shader != Material.UnlitShader;
        g.Blend = m.IsTransparent;
    }

    /// <summary>Ribbons turned to face the eye; under an orthographic camera they face back along its view, so a map sees them flat.</summary>
    private static void AddLines(DrawList list, ViewCamera cam, bool ortho)
    {
        var lines = RenderLists.Lines;
        var eye = cam.Position;
        var back = -cam.Forward;
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            if (!cam.Draws(l.Owner)) continue;
            var pts = l.Points;
            if (pts.Count < 2) continue;
            var colour = Paint.ToColor(l.Colour);
            int segments = l.Closed ? pts.Count : pts.Count - 1;
            float half = l.Width * 0.5f;
            for (int s = 0; s < segments; s++)
            {
                var a = pts[s];
                var b = pts[(s + 1) % pts.Count];
                var toEye = ortho ? back : eye - (a + b) * 0.5f;
                var side = Vector3.Cross(b - a, toEye);
                float len = side.Length();
                if (len < 1e-6f) continue;
                side *= half / len;
                list.AddLine(new ColouredVertex(a - side, colour));
                list.AddLine(new ColouredVertex(a + side, colour));
                list.AddLine(new ColouredVertex(b + side, colour));
                list.AddLine(new ColouredVertex(a - side, colour));
                list.AddLine(new ColouredVertex(b + side, colour));
                list.AddLine(new ColouredVertex(b - side, colour));
            }
        }
    }

    private static void AddRain(DrawList list, ViewCamera cam)
    {
        var all = RenderLists.Rain;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (!cam.Draws(r.Owner)) continue;
            var drops = r.Drops;
            if (drops.Length == 0) continue;
            var colour = Paint.ToColor(r.Colour);
            var streak = Vector3.Normalize(new Vector3(r.Wind.X, r.Wind.Y - r.FallSpeed, r.Wind.Z)) * r.DropLength;
            for (int d = 0; d < drops.Length; d++)
            {
                list.AddRain(new ColouredVertex(drops[d], colour));
                list.AddRain(new ColouredVertex(drops[d] - streak, colour));
            }
        }
    }
}
