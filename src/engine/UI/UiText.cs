namespace Quillmoor.Platform.UI;

/// <summary>
/// Text in its object's box. "\n" breaks lines; with <see cref="Wrap"/> the renderer also breaks long lines
/// at spaces to fit the width. Text does not take the pointer unless <see cref="UiGraphic.RaycastTarget"/> is set.
/// </summary>
public sealed class UiText : UiGraphic, ITextSource
{
    private string text = "";

    // Set through SetText(span): the characters live here and the string is made only when read.
    private char[]? chars;
    private int charCount = -1;
    private bool stringStale;

    public UiText()
    {
        Color = new UiColor(0.1f, 0.1f, 0.12f);
        RaycastTarget = false;
    }

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize = 24f;

    public UiAlign Alignment = UiAlign.TopLeft;

    public bool Wrap = true;

    public bool Bold;

    /// <summary>A line that does not wrap is drawn smaller, as much as it must, to fit its box's width.</summary>
    public bool ShrinkToFit;

    /// <summary>Line advance as a multiple of the font size.</summary>
    public float LineSpacing = 1.2f;

    public string Text
    {
        get
        {
            if (stringStale)
            {
                text = new string(chars!, 0, charCount);
                stringStale = false;
            }
            return text;
        }
        set
        {
            text = value ?? "";
            charCount = -1;
            stringStale = false;
        }
    }

    /// <summary>The text as characters, without making a string (what the renderer draws).</summary>
    public ReadOnlySpan<char> Chars => charCount >= 0 ? chars.AsSpan(0, charCount) : text.AsSpan();

    /// <summary>
    /// Sets the text from characters copied into a buffer the text keeps, so a clock or a counter that changes
    /// every second makes no garbage; reading <see cref="Text"/> afterwards makes the string once.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Chars)) return;
        if (chars == null || chars.Length < value.Length) chars = new char[Math.Max(16, value.Length)];
        value.CopyTo(chars);
        charCount = value.Length;
        stringStale = true;
    }

    /// <summary>The font size in canvas units after the element's scale.</summary>
    public float ScaledFontSize => FontSize * MathF.Abs(Rect.WorldScale.Y);

    public override string ToString() => Text;
}
