namespace Quillmoor.Platform.UI;

/// <summary>The colours and rounding the builders in <see cref="Ui"/> use (a scene may change them before building).</summary>
public static class UiTheme
{
    public static UiColor Button = UiColor.FromBytes(0x2F, 0x80, 0xED);
    public static UiColor ButtonText = UiColor.White;
    public static UiColor Accent = UiColor.FromBytes(0x2F, 0x80, 0xED);
    public static UiColor Track = UiColor.FromBytes(0xD9, 0xDE, 0xE6);
    public static UiColor Handle = UiColor.FromBytes(0x8A, 0x94, 0xA6);
    public static UiColor Field = UiColor.White;
    public static UiColor FieldText = UiColor.FromBytes(0x1C, 0x1F, 0x26);
    public static float CornerRadius = 16f;
}
