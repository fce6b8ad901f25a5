namespace Quillmoor.Platform.UI;

/// <summary>The tint a control gives its graphic in each state (multiplied with the graphic's colour).</summary>
public readonly record struct UiTints(UiColor Normal, UiColor Hover, UiColor Pressed, UiColor Disabled)
{
    public static UiTints Default => new(
        UiColor.White,
        new UiColor(0.92f, 0.92f, 0.92f),
        new UiColor(0.76f, 0.76f, 0.76f),
        new UiColor(0.78f, 0.78f, 0.78f, 0.5f));

    public UiColor For(UiControlState state) => state switch
    {
        UiControlState.Hover => Hover,
        UiControlState.Pressed => Pressed,
        UiControlState.Disabled => Disabled,
        _ => Normal,
    };
}
