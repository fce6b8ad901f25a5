/*
 * Draws the current toast, if there is one, sizing the pill from the measured message and scaling
 * its lengths by the UI factor.
 */
using System.Numerics;
using Quillmoor.Platform.UI;
using Raylib_cs;

namespace Quillmoor.Desktop.Rendering;

/// <summary>The current toast: white text on a dark rounded pill near the bottom centre, over everything.</summary>
internal static class ToastDrawer
{
    public static void Draw(Fonts fonts, int screenWidth, int screenHeight)
    {
        var toast = Toasts.Current;
        if (toast == null) return;
        float scale = UiScale.Factor;
        float size = 24f * scale;
        var font = fonts.Regular;
        var text = fonts.Measure(font, toast.Message, size);
        float padX = 28f * scale, padY = 14f * scale;
        // The cap leaves at least 10 scaled pixels free on each side of the screen; the text keeps
        // its own size and stays centred on the pill.
        float w = MathF.Min(text.X + 2f * padX, screenWidth - 20f * scale);
        float h = text.Y + 2f * padY;
        var box = new Rectangle((screenWidth - w) * 0.5f, screenHeight - h - 64f * scale, w, h);
        var shadow = new Rectangle(box.X, box.Y + 3f * scale, box.Width, box.Height);
        // Drawn before the pill, which covers all but its lower edge.
        Raylib.DrawRectangleRounded(shadow, 1f, 16, new Color(0, 0, 0, 60));
        Raylib.DrawRectangleRounded(box, 1f, 16, new Color(32, 33, 38, 232));
        fonts.Draw(font, toast.Message, new Vector2(box.X + (box.Width - text.X) * 0.5f, box.Y + padY), size, Color.White);
    }
}
