/*
 * Draws the lines and rain held in RenderLists for one camera, skipping entries whose owner that
 * camera does not draw. The geometry is worked out anew on each call and nothing is kept between
 * calls.
 */
using System.Numerics;
using Quillmoor.Platform.Rendering;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Camera-facing line ribbons and rain streaks, through raylib's immediate batch.</summary>
internal static class EffectsDrawer
{
    /// <summary>Ribbons turn to face the eye; under an orthographic camera they face back along its view, so a top-down map sees them flat.</summary>
    public static void DrawLines(ViewCamera cam, Vector3 eye)
    {
        var lines = RenderLists.Lines;
        bool ortho = cam.OrthographicSize != null;
        var back = -cam.Forward;
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            if (!cam.Draws(l.Owner)) continue;
            var pts = l.Points;
            if (pts.Count < 2) continue;
            var colour = Paint.ToColor(l.Colour);
            // A closed line has one segment more, from the last point back to the first: 4 points
            // give 4 segments, the last joining 3 to 0.
            int segments = l.Closed ? pts.Count : pts.Count - 1;
            float half = l.Width * 0.5f;
            for (int s = 0; s < segments; s++)
            {
                var a = pts[s];
                var b = pts[(s + 1) % pts.Count];
                var along = b - a;
                var toEye = ortho ? back : eye - (a + b) * 0.5f;
                var side = Vector3.Cross(along, toEye);
                float len = side.Length();
                // A segment with no length, or one pointing straight at the eye, has no sideways
                // direction, and the division below needs a non-zero len.
                if (len < 1e-6f) continue;
                side *= half / len;
                Raylib.DrawTriangle3D(a - side, a + side, b + side, colour);
                Raylib.DrawTriangle3D(a - side, b + side, b - side, colour);
            }
        }
    }

    public static void DrawRain(ViewCamera cam)
    {
        var all = RenderLists.Rain;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (!cam.Draws(r.Owner)) continue;
            var drops = r.Drops;
            if (drops.Length == 0) continue;
            var colour = Paint.ToColor(r.Colour);
            // The direction of fall, wind included, scaled to DropLength. Subtracting it puts the
            // tail behind the drop: without wind, a falling drop with DropLength 0.5 gets (0,
            // -0.5, 0), so its tail is 0.5 above it.
            var streak = Vector3.Normalize(new Vector3(r.Wind.X, r.Wind.Y - r.FallSpeed, r.Wind.Z)) * r.DropLength;
            for (int d = 0; d < drops.Length; d++) Raylib.DrawLine3D(drops[d], drops[d] - streak, colour);
        }
    }
}
