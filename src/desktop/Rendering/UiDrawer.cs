/*
 * Walks the canvases and their object trees each frame and turns every active graphic into painter
 * calls. Draw refreshes the scale factor and the render state, DrawTree handles order and
 * clipping, and DrawGraphic sends images and texts to their own paths. Canvas-unit bounds become
 * screen pixels through Screen before anything is painted. The scale factor, the clip stack and
 * one reused text layout are shared between these steps, so pushes and pops must balance and text
 * must be broken again before its lines are read.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Raylib_cs;
using PlatformRenderTexture = Quillmoor.Platform.Rendering.RenderTexture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the UI model as it stands: every canvas in sorting order, each tree in hierarchy order (an
/// object's graphics, then its children), images as flat shapes or pictures with their fills, shadows and
/// outlines, text laid out in its box, the caret of a focused field, and clip boxes as nested scissors.
/// </summary>
internal sealed class UiDrawer : IDisposable
{
    private readonly Fonts fonts;
    private readonly GpuTextures textures;
    /// <summary>
    /// Holds the lines of one text at a time; each Break replaces them.
    /// </summary>
    private readonly TextLayout layout;
    private readonly UiPainter paint;
    /// <summary>
    /// Stack of clip boxes in screen pixels. Each is already cut down to the one beneath it, so the
    /// last entry alone is the area in force.
    /// </summary>
    private readonly List<Rectangle> clips = new(8);
    /// <summary>
    /// Canvas units to screen pixels, read anew at the start of each Draw.
    /// </summary>
    private float factor = 1f;

    public UiDrawer(Fonts fonts, GpuTextures textures)
    {
        this.fonts = fonts;
        this.textures = textures;
        layout = new TextLayout(fonts);
        paint = new UiPainter(fonts);
    }

    /// <summary>The UI's calls into raylib; set its recording on to keep the last frame's calls.</summary>
    internal UiPainter Painter => paint;

    /// <summary>Graphics drawn in the last frame.</summary>
    public int DrawnLastFrame { get; private set; }

    public void Draw()
    {
        // The count and the recording are cleared before the early return, so a frame without
        // canvases reports nothing drawn.
        DrawnLastFrame = 0;
        paint.BeginFrame();
        factor = UiScale.Factor;
        var all = Canvas.All;
        if (all.Count == 0) return;
        // raylib batches its vertices and applies render state when the batch is flushed, so
        // earlier drawing must go out before the state changes. The flush after the loop does the
        // same for the UI while culling is still off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (c.IsActiveAndEnabled) DrawTree(c.Owner, root: true);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The scan for a nested canvas and a clip comes before anything is pushed or drawn, so its
    /// early return leaves the clip stack balanced. If an object has several enabled clips, the
    /// last one counts.
    /// </summary>
    private void DrawTree(SceneObject o, bool root)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        UiClip? clip = null;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // A nested canvas draws itself in its own order; a disabled one is not drawn at all.
            if (!root && c is Canvas) return;
            if (c is UiClip k && k.IsActiveAndEnabled) clip = k;
        }
        // Pushed ahead of the object's own graphics, so it bounds them as well as the children and
        // the caret.
        if (clip != null) PushClip(Screen(clip.Bounds));
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is UiGraphic g && g.IsActiveAndEnabled && !IsClippedAway()) DrawGraphic(g);
        }
        for (int i = 0; i < o.ChildCount; i++) DrawTree(o.GetChild(i), root: false);
        // The caret comes after the children so that it lies over text held by a child object.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is UiTextField f && f.IsActiveAndEnabled && f.CaretVisible && f.TextView != null) DrawCaret(f, f.TextView);
        }
        if (clip != null) PopClip();
    }

    private void DrawGraphic(UiGraphic g)
    {
        DrawnLastFrame++;
        if (g is UiImage image) DrawImage(image);
        else if (g is UiText text) DrawText(text);
    }

    // ---- images ---------------------------------------------------------------------------------

    private void DrawImage(UiImage img)
    {
        var colour = img.DrawColor;
        // The shadow's alpha is multiplied by the image's, so both fade together: 0.5 and 0.5 give
        // 0.25.
        if (img.Shadow is UiShadow s && s.Color.A > 0f)
        {
            var offset = s.Offset * factor * img.Rect.WorldScale;
            DrawImageBody(img, Screen(img.DrawBounds), offset, Convert(s.Color * new UiColor(1f, 1f, 1f, colour.A)), shadow: true);
        }
        if (colour.A > 0f) DrawImageBody(img, Screen(img.DrawBounds), Vector2.Zero, Convert(colour), shadow: false);
        if (img.Outline is UiOutline o && o.Color.A > 0f && o.Width > 0f) DrawOutline(img, Screen(img.DrawBounds), o);
    }

    /// <summary>
    /// Tries the cases in order: a radial fill, a picture (nine-patch, rotated or plain), then a
    /// flat shape. A shadow never counts as a picture, so apart from radial fills it takes the flat
    /// path in the shadow's colour.
    /// </summary>
    private void DrawImageBody(UiImage img, Rectangle box, Vector2 offset, Color colour, bool shadow)
    {
        box.X += offset.X;
        box.Y += offset.Y;
        var tex = img.SourceTexture;
        bool hasPicture = tex != null && !shadow;
        var gpu = hasPicture ? textures.Get(tex) : textures.White;
        bool flipV = tex is PlatformRenderTexture;
        float radius = img.EffectiveCornerRadius * factor;

        if (img.FillMethod == UiFillMethod.Radial360)
        {
            var (start, sweep) = img.RadialSweep;
            paint.Pie(box, img.Shape == UiShape.Ellipse, start, sweep, gpu, flipV, colour);
            return;
        }

        var filled = Screen(img.FilledBounds(out var uvMin, out var uvMax));
        filled.X += offset.X;
        filled.Y += offset.Y;
        // A fill of nothing leaves an empty box and ends here.
        if (filled.Width <= 0f || filled.Height <= 0f) return;
        bool partial = img.FillMethod != UiFillMethod.None && img.FillAmount < 1f;

        if (hasPicture)
        {
            var source = new Rectangle(uvMin.X * gpu.Width, uvMin.Y * gpu.Height, (uvMax.X - uvMin.X) * gpu.Width, (uvMax.Y - uvMin.Y) * gpu.Height);
            if (flipV)
            {
                // Render textures hold their rows bottom-up. The band is mirrored and the negative
                // height makes raylib flip it: v 0 to 0.25 of 100 rows becomes Y 75, height -25.
                source.Y = (1f - uvMax.Y) * gpu.Height;
                source.Height = -source.Height;
            }
            var border = img.Sprite?.Border ?? Vector4.Zero;
            // The nine-patch stretches the whole texture over the whole box, so a partial fill
            // goes on to the plain path, which cuts by texture coordinates.
            if (img.Texture == null && border != Vector4.Zero && !partial)
            {
                var patch = new NPatchInfo
                {
                    Source = new Rectangle(0, 0, gpu.Width, gpu.Height),
                    Left = (int)border.X, Bottom = (int)border.Y, Right = (int)border.Z, Top = (int)border.W,
                    Layout = NPatchLayout.NinePatch,
                };
                paint.NPatch(gpu, patch, box, colour);
                return;
            }
            float rot = img.Rect.Rotation;
            if (rot != 0f && !partial)
            {
                // raylib puts the origin at the destination's position and turns around it. A box
                // at (100, 50) with its pivot at (150, 75) gets the origin (50, 25), which leaves
                // the unrotated box where it was.
                var pivot = UiScale.CanvasToScreen(img.Rect.PivotPoint) + offset;
                var dest = new Rectangle(pivot.X, pivot.Y, filled.Width, filled.Height);
                paint.Texture(gpu, source, dest, pivot - new Vector2(filled.X, filled.Y), rot, colour);
                return;
            }
            paint.Texture(gpu, source, filled, Vector2.Zero, 0f, colour);
            return;
        }

        // A flat shape; a band fill shows the part inside the filled box.
        if (partial) PushClip(filled);
        switch (img.Shape)
        {
            case UiShape.Ellipse:
                paint.Ellipse(box, colour);
                break;
            case UiShape.RoundedRectangle when radius > 0.5f:
                paint.Rounded(box, Roundness(box, radius), UiShapes.Segments(radius, 90f), colour);
                break;
            default:
                float rot = img.Rect.Rotation;
                if (rot != 0f)
                {
                    var pivot = UiScale.CanvasToScreen(img.Rect.PivotPoint) + offset;
                    paint.RectPro(new Rectangle(pivot.X, pivot.Y, box.Width, box.Height), pivot - new Vector2(box.X, box.Y), rot, colour);
                }
                else
                {
                    // In a partial fill the scissor does the cutting, so the full box is drawn
                    // beneath it.
                    paint.Rect(partial ? box : filled, colour);
                }
                break;
        }
        // Matches the push before the switch; a case that returned instead of breaking would leave
        // the clip in force.
        if (partial) PopClip();
    }

    private void DrawOutline(UiImage img, Rectangle box, UiOutline o)
    {
        float w = o.Width * factor;
        var colour = Convert(o.Color * new UiColor(1f, 1f, 1f, img.Tint.A));
        float radius = img.EffectiveCornerRadius * factor;
        switch (img.Shape)
        {
            case UiShape.Ellipse:
                paint.Ring(box, w, colour);
                break;
            case UiShape.RoundedRectangle when radius > 0.5f:
                // Box and radius both shrink by the stroke's half width, which keeps the corners
                // concentric with the image's: 100 by 40 with radius 10 and stroke 4 becomes 96 by
                // 36 with radius 8.
                var inner = new Rectangle(box.X + w * 0.5f, box.Y + w * 0.5f, box.Width - w, box.Height - w);
                paint.RoundedLines(inner, Roundness(inner, MathF.Max(0f, radius - w * 0.5f)), UiShapes.Segments(radius, 90f), w, colour);
                break;
            default:
                paint.RectLines(box, w, colour);
                break;
        }
    }

    /// <summary>
    /// raylib takes roundness as the radius over half the shorter side: radius 10 on 200 by 40
    /// gives 0.5, and radius 30 is held at 1. An empty box gives 0 and avoids the division.
    /// </summary>
    private static float Roundness(Rectangle box, float radius)
    {
        float shorter = MathF.Min(box.Width, box.Height);
        return shorter <= 0f ? 0f : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    // ---- text -----------------------------------------------------------------------------------

    private void DrawText(UiText t)
    {
        if (t.Chars.IsEmpty) return;
        var colour = t.DrawColor;
        if (colour.A <= 0f) return;
        var font = fonts.Face(t.Bold);
        float size = t.ScaledFontSize * factor;
        if (size < 1f) return;
        var box = Screen(t.Bounds);
        layout.Break(font, t.Chars, size, box.Width, t.Wrap);
        if (t.ShrinkToFit && !t.Wrap) size = Shrunk(font, t, size, box.Width);
        // Taken after shrinking, so the line spacing follows the final size. Shadow, outline and
        // face are then painted in that order, each over the last.
        float advance = size * t.LineSpacing;
        if (t.Shadow is UiShadow s && s.Color.A > 0f)
            DrawLines(t, font, box, size, advance, s.Offset * factor, Convert(s.Color * new UiColor(1f, 1f, 1f, colour.A)));
        if (t.Outline is UiOutline o && o.Color.A > 0f && o.Width > 0f)
        {
            var oc = Convert(o.Color * new UiColor(1f, 1f, 1f, colour.A));
            float w = o.Width * factor;
            // Eight copies around a circle of the outline's width, 45 degrees apart, build the
            // outline; at width 2 the second sits at (1.41, 1.41).
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4f;
                DrawLines(t, font, box, size, advance, new Vector2(MathF.Cos(a), MathF.Sin(a)) * w, oc);
            }
        }
        DrawLines(t, font, box, size, advance, Vector2.Zero, Convert(colour));
    }

    /// <summary>The size at which the widest line fits <paramref name="width"/> (the layout broken again at it).</summary>
    private float Shrunk(Font font, UiText t, float size, float width)
    {
        float widest = 0f;
        for (int i = 0; i < layout.Count; i++) widest = MathF.Max(widest, layout[i].Width);
        if (widest <= width || widest <= 0f) return size;
        // The 0.98 leaves a small margin: size 40 with a widest line of 250 in a width of 200
        // gives 31.4. Breaking again refreshes the line widths that alignment reads.
        float fitted = MathF.Max(1f, size * width / widest * 0.98f);
        layout.Break(font, t.Chars, fitted, width, false);
        return fitted;
    }

    private void DrawLines(UiText t, Font font, Rectangle box, float size, float advance, Vector2 offset, Color colour)
    {
        for (int i = 0; i < layout.Count; i++)
        {
            var (start, length, _) = layout[i];
            // An empty line draws nothing but still takes its height, because the origin is worked
            // out from the line's index.
            if (length == 0) continue;
            var at = layout.LineOrigin(i, box, t.Alignment, size, advance) + offset;
            paint.Text(font, t.Chars.Slice(start, length), Snap(at), size, colour);
        }
    }

    private void DrawCaret(UiTextField field, UiText view)
    {
        var font = fonts.Face(view.Bold);
        float size = view.ScaledFontSize * factor;
        var box = Screen(view.Bounds);
        string text = view.Text;
        layout.Break(font, text, size, 0f, wrap: false);
        int caret = Math.Clamp(field.CaretIndex, 0, text.Length);
        int line = 0;
        for (int i = 0; i < layout.Count; i++)
        {
            // Ends on the last line starting at or before the caret. In "ab\ncd" the lines start
            // at 0 and 3, so caret 2 stays on the first and 3 goes to the second. Empty text still
            // yields one line, so the lookup below has an entry.
            if (layout[i].Start <= caret) line = i;
        }
        var (start, _, _) = layout[line];
        var origin = layout.LineOrigin(line, box, view.Alignment, size, size * view.LineSpacing);
        float x = origin.X + fonts.Measure(font, text.AsSpan(start, caret - start), size).X;
        if (caret == start) x = origin.X;
        float w = MathF.Max(1.5f, size * 0.07f);
        paint.Rect(new Rectangle(x, origin.Y + size * 0.08f, w, size * 0.92f), Convert(view.DrawColor));
    }

    // ---- helpers --------------------------------------------------------------------------------

    private Rectangle Screen(UiBounds b) => new(b.X * factor, b.Y * factor, b.Width * factor, b.Height * factor);

    private static Vector2 Snap(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));

    private static Color Convert(UiColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color(r, g, b, a);
    }

    private bool IsClippedAway() => clips.Count > 0 && (clips[^1].Width <= 0f || clips[^1].Height <= 0f);

    private void PushClip(Rectangle r)
    {
        if (clips.Count > 0)
        {
            var p = clips[^1];
            float x0 = MathF.Max(p.X, r.X), y0 = MathF.Max(p.Y, r.Y);
            float x1 = MathF.Min(p.X + p.Width, r.X + r.Width), y1 = MathF.Min(p.Y + p.Height, r.Y + r.Height);
            // Boxes that do not overlap give size 0, not a negative one: 0..100 against 120..150
            // has width 0. IsClippedAway then skips the graphics inside.
            r = new Rectangle(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
        }
        clips.Add(r);
        Scissor(r);
    }

    private void PopClip()
    {
        // raylib keeps a single scissor and no stack, so the enclosing box has to be set again.
        clips.RemoveAt(clips.Count - 1);
        if (clips.Count > 0) Scissor(clips[^1]);
        else paint.EndScissor();
    }

    private void Scissor(Rectangle r)
    {
        // Rounds outwards so that partly covered edge pixels stay: X 10.4 and width 20.2 give x 10
        // and width 21.
        int x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y);
        int w = (int)MathF.Ceiling(r.X + r.Width) - x, h = (int)MathF.Ceiling(r.Y + r.Height) - y;
        paint.Scissor(x, y, Math.Max(0, w), Math.Max(0, h));
    }

    public void Dispose()
    {
    }
}
