/*
 * Passes each UI drawing call on to raylib, the font drawer or UiShapes, and while Recording is on
 * also appends it as a command. BeginFrame restarts the record, after which the commands stand in
 * call order, scissor changes included, so replaying them in sequence keeps the layering and
 * clipping. The methods fill the common fields through Add and then set what their operation
 * needs, sharing general fields such as A, B and Segments whose meaning depends on the operation.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering.Frame;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The UI's drawing calls into raylib, in one place; when <see cref="Recording"/>, each call is also kept as a
/// <see cref="UiCommand"/> (text in one shared buffer), so a benchmark can draw the same UI without the UI.
/// </summary>
internal sealed class UiPainter(Fonts fonts)
{
    /// <summary>
    /// Only the first Count entries belong to the current frame; those beyond may be left from
    /// earlier ones. Chars and TextCount work the same way.
    /// </summary>
    public UiCommand[] Commands = new UiCommand[256];
    public int Count;
    public char[] Chars = new char[1024];
    public int TextCount;

    public bool Recording { get; set; }

    public void BeginFrame()
    {
        // Only the counts go back to zero; the arrays keep their grown size, so later frames of
        // similar length need no new ones.
        Count = 0;
        TextCount = 0;
    }

    public void Rect(Rectangle box, Color c)
    {
        Raylib.DrawRectangleRec(box, c);
        if (Recording) Add(UiOp.Rect, box, c);
    }

    public void RectPro(Rectangle box, Vector2 origin, float rotation, Color c)
    {
        Raylib.DrawRectanglePro(box, origin, rotation, c);
        if (!Recording) return;
        // The reference points into the Commands array, so the fields must be filled before
        // another Add, which may replace that array.
        ref var k = ref Add(UiOp.RectPro, box, c);
        k.Origin = origin;
        k.A = rotation;
    }

    public void Rounded(Rectangle box, float roundness, int segments, Color c)
    {
        Raylib.DrawRectangleRounded(box, roundness, segments, c);
        if (!Recording) return;
        ref var k = ref Add(UiOp.Rounded, box, c);
        k.A = roundness;
        k.Segments = segments;
    }

    public void RoundedLines(Rectangle box, float roundness, int segments, float width, Color c)
    {
        Raylib.DrawRectangleRoundedLinesEx(box, roundness, segments, width, c);
        if (!Recording) return;
        ref var k = ref Add(UiOp.RoundedLines, box, c);
        k.A = roundness;
        k.B = width;
        k.Segments = segments;
    }

    public void RectLines(Rectangle box, float width, Color c)
    {
        Raylib.DrawRectangleLinesEx(box, width, c);
        if (Recording) Add(UiOp.RectLines, box, c).B = width;
    }

    public void Texture(Texture2D t, Rectangle source, Rectangle dest, Vector2 origin, float rotation, Color c)
    {
        Raylib.DrawTexturePro(t, source, dest, origin, rotation, c);
        if (!Recording) return;
        ref var k = ref Add(UiOp.Texture, dest, c);
        k.Texture = t;
        k.Source = source;
        k.Origin = origin;
        k.A = rotation;
    }

    public void NPatch(Texture2D t, NPatchInfo patch, Rectangle dest, Color c)
    {
        Raylib.DrawTextureNPatch(t, patch, dest, Vector2.Zero, 0f, c);
        if (!Recording) return;
        ref var k = ref Add(UiOp.NPatch, dest, c);
        k.Texture = t;
        k.Patch = patch;
    }

    public void Ellipse(Rectangle box, Color c)
    {
        UiShapes.Ellipse(box, c);
        if (Recording) Add(UiOp.Ellipse, box, c);
    }

    public void Ring(Rectangle box, float width, Color c)
    {
        UiShapes.EllipseRing(box, width, c);
        if (Recording) Add(UiOp.Ring, box, c).B = width;
    }

    public void Pie(Rectangle box, bool elliptic, float start, float sweep, Texture2D t, bool flipV, Color c)
    {
        UiShapes.Pie(box, elliptic, start, sweep, t, new Rectangle(0, 0, 1, 1), flipV, c);
        if (!Recording) return;
        ref var k = ref Add(UiOp.Pie, box, c);
        k.A = start;
        k.B = sweep;
        k.Texture = t;
        k.Flag = elliptic;
        // Pie has no segment count, so this field carries the vertical flip as 1 or 0.
        k.Segments = flipV ? 1 : 0;
    }

    public void Text(Font font, ReadOnlySpan<char> text, Vector2 at, float size, Color c)
    {
        fonts.Draw(font, text, at, size, c);
        if (!Recording) return;
        // Doubles, or grows to the exact need if that is more: 1000 characters used plus 100 new
        // ones turn 1024 into 2048.
        if (TextCount + text.Length > Chars.Length) Array.Resize(ref Chars, Math.Max(Chars.Length * 2, TextCount + text.Length));
        ref var k = ref Add(UiOp.Text, new Rectangle(at.X, at.Y, 0, 0), c);
        k.Font = font;
        k.B = size;
        // The start must be stored before TextCount moves on past this text. The characters are
        // copied because the span belongs to the caller.
        k.TextStart = TextCount;
        k.TextLength = text.Length;
        text.CopyTo(Chars.AsSpan(TextCount));
        TextCount += text.Length;
    }

    public void Scissor(int x, int y, int w, int h)
    {
        Raylib.BeginScissorMode(x, y, w, h);
        if (Recording) Add(UiOp.Scissor, new Rectangle(x, y, w, h), default);
    }

    public void EndScissor()
    {
        Raylib.EndScissorMode();
        if (Recording) Add(UiOp.EndScissor, default, default);
    }

    private ref UiCommand Add(UiOp op, Rectangle box, Color c)
    {
        // Growth has to come before the reference is taken, or the caller would write into the old
        // array.
        if (Count == Commands.Length) Array.Resize(ref Commands, Commands.Length * 2);
        ref var k = ref Commands[Count++];
        // Slots are reused from frame to frame, so clearing stops a field this operation does not
        // set from keeping an old value.
        k = default;
        k.Op = op;
        k.Box = box;
        k.Colour = c;
        return ref k;
    }
}
