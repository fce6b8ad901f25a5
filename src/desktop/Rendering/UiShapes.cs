/*
 * Draws curved shapes as fans and strips of triangles sent straight to rlgl in immediate mode.
 * Angles start at the top and grow clockwise on screen, so sine drives x and negated cosine drives
 * y. Segments picks the step count, and Around or Edge turns each step into a point on the
 * outline. Triangles go out counter-clockwise as seen on screen, the side raylib keeps under its
 * default back-face culling, so swapping two vertices can make a shape vanish.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Filled 2D shapes raylib lacks with float precision: ellipses, rings and pie sweeps.</summary>
internal static class UiShapes
{
    /// <summary>
    /// A full turn reaches this cap at a radius of 576, since sqrt(576) * 4 = 96. The floor of 8
    /// applies to short sweeps too: radius 100 gives 40 segments for 360 degrees and 10 for 90.
    /// </summary>
    private const int MaxSegments = 96;

    /// <summary>Segments for a curve of this radius in pixels: smooth but not wasteful.</summary>
    public static int Segments(float radius, float degrees = 360f) =>
        Math.Clamp((int)(MathF.Sqrt(MathF.Max(radius, 1f)) * 4f * MathF.Abs(degrees) / 360f), 8, MaxSegments);

    public static void Ellipse(Rectangle box, Color colour)
    {
        var c = new Vector2(box.X + box.Width * 0.5f, box.Y + box.Height * 0.5f);
        var r = new Vector2(box.Width * 0.5f, box.Height * 0.5f);
        int n = Segments(MathF.Max(r.X, r.Y));
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i < n; i++)
        {
            var a = Around(c, r, i / (float)n * MathF.Tau);
            var b = Around(c, r, (i + 1) / (float)n * MathF.Tau);
            Rlgl.Vertex2f(c.X, c.Y);
            Rlgl.Vertex2f(b.X, b.Y);
            Rlgl.Vertex2f(a.X, a.Y);
        }
        Rlgl.End();
    }

    public static void EllipseRing(Rectangle box, float width, Color colour)
    {
        var c = new Vector2(box.X + box.Width * 0.5f, box.Y + box.Height * 0.5f);
        var outer = new Vector2(box.Width * 0.5f, box.Height * 0.5f);
        // The clamp stops a wide ring from getting a negative inner radius, which would put inner
        // points on the far side of the centre. A 20 by 10 box with width 6 has outer radii (10,
        // 5) and inner radii (4, 0).
        var inner = Vector2.Max(Vector2.Zero, outer - new Vector2(width));
        int n = Segments(MathF.Max(outer.X, outer.Y));
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i < n; i++)
        {
            float t0 = i / (float)n * MathF.Tau, t1 = (i + 1) / (float)n * MathF.Tau;
            var o0 = Around(c, outer, t0);
            var o1 = Around(c, outer, t1);
            var i0 = Around(c, inner, t0);
            var i1 = Around(c, inner, t1);
            // Two triangles fill the quad between steps; they share the edge from i0 to o1 and
            // have the same winding.
            Rlgl.Vertex2f(o0.X, o0.Y);
            Rlgl.Vertex2f(i0.X, i0.Y);
            Rlgl.Vertex2f(o1.X, o1.Y);
            Rlgl.Vertex2f(o1.X, o1.Y);
            Rlgl.Vertex2f(i0.X, i0.Y);
            Rlgl.Vertex2f(i1.X, i1.Y);
        }
        Rlgl.End();
    }

    /// <summary>
    /// A pie of the box from <paramref name="startDegrees"/> (0 up, clockwise on screen) through
    /// <paramref name="sweepDegrees"/>, reaching the box's edge (or its ellipse), textured by the box's uv span.
    /// </summary>
    public static void Pie(Rectangle box, bool elliptic, float startDegrees, float sweepDegrees, Texture2D texture,
        Rectangle uv, bool flipV, Color colour)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f) return;
        var c = new Vector2(box.X + box.Width * 0.5f, box.Y + box.Height * 0.5f);
        var half = new Vector2(box.Width * 0.5f, box.Height * 0.5f);
        int n = Segments(MathF.Max(half.X, half.Y), sweepDegrees);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var prev = Edge(c, half, elliptic, startDegrees);
        for (int i = 1; i <= n; i++)
        {
            var next = Edge(c, half, elliptic, startDegrees + sweepDegrees * i / n);
            // Keep one winding whichever way the sweep turns.
            if (sweepDegrees > 0f)
            {
                Vertex(c, box, uv, flipV);
                Vertex(next, box, uv, flipV);
                Vertex(prev, box, uv, flipV);
            }
            else
            {
                Vertex(c, box, uv, flipV);
                Vertex(prev, box, uv, flipV);
                Vertex(next, box, uv, flipV);
            }
            prev = next;
        }
        Rlgl.End();
        // Unbinds the texture so that later untextured shapes don't sample it.
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Rectangle box, Rectangle uv, bool flipV)
    {
        // Maps the point's fraction of the box onto the uv span: halfway across with uv.X 0.5 and
        // width 0.5 gives u = 0.75. The minimum divisor avoids dividing by zero on a flat box.
        float u = uv.X + (p.X - box.X) / MathF.Max(box.Width, 1e-3f) * uv.Width;
        float v = uv.Y + (p.Y - box.Y) / MathF.Max(box.Height, 1e-3f) * uv.Height;
        // rlgl attaches the current texture coordinate to the next vertex, so this call must come
        // first. The flip mirrors over the whole texture, not the span: 0.25 becomes 0.75.
        Rlgl.TexCoord2f(u, flipV ? 1f - v : v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>The point of the box's edge (or ellipse) in a screen direction: 0° up, growing clockwise.</summary>
    private static Vector2 Edge(Vector2 c, Vector2 half, bool elliptic, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Sin(rad), -MathF.Cos(rad));
        if (elliptic) return c + dir * half;
        // Finds how far the ray travels to a vertical side (tx) and a horizontal one (ty); the
        // nearer is where it leaves the box. With half sizes (20, 10) at 45 degrees these are
        // about 28.3 and 14.1, giving the offset (10, -10). A ray parallel to a side never meets
        // it, hence MaxValue.
        float tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return c + dir * MathF.Min(tx, ty);
    }

    private static Vector2 Around(Vector2 c, Vector2 r, float t) => new(c.X + MathF.Sin(t) * r.X, c.Y - MathF.Cos(t) * r.Y);
}
