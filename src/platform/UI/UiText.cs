using Quillmoor.Platform.Automation;

namespace Quillmoor.Platform.UI;

/// <summary>
/// Text in its object's box. "\n" breaks lines; with <see cref="Wrap"/> the renderer also breaks long lines
/// at spaces to fit the width. Text does not take the pointer unless <see cref="UiGraphic.RaycastTarget"/> is set.
/// </summary>
public sealed class UiText : UiGraphic, ITextSource
{
    private string text = "";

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

    /// <summary>Line advance as a multiple of the font size.</summary>
    public float LineSpacing = 1.2f;

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The font size in canvas units after the element's scale.</summary>
    public float ScaledFontSize => FontSize * MathF.Abs(Rect.WorldScale.Y);

    public override string ToString() => text;
}
