/*
 * Holds the theme values that UiTheme reads and writes through World.RunState; the initialisers
 * are what a run starts with until a scene assigns something else.
 */
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>One run's state behind <see cref="UiTheme"/>; the run's world holds it.</summary>
public sealed class UiThemeState
{
    public UiColor Button = UiColor.FromBytes(0x2F, 0x80, 0xED);
    public UiColor ButtonText = UiColor.White;
    public UiColor Accent = UiColor.FromBytes(0x2F, 0x80, 0xED);
    public UiColor Track = UiColor.FromBytes(0xD9, 0xDE, 0xE6);
    public UiColor Handle = UiColor.FromBytes(0x8A, 0x94, 0xA6);
    public UiColor Field = UiColor.White;
    public UiColor FieldText = UiColor.FromBytes(0x1C, 0x1F, 0x26);
    public float CornerRadius = 16f;
}
