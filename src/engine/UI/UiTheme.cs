/*
 * Forwards each static property to the UiThemeState that World.RunState returns, so the class
 * stores no values itself and a write is seen by later reads in the same run.
 */
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.UI;

/// <summary>The colours and rounding the builders in <see cref="Ui"/> use (a scene may change them before building).</summary>
public static class UiTheme
{
    /// <summary>
    /// Looked up on every access; a copy kept in a static field could outlive its run.
    /// </summary>
    private static UiThemeState S => World.RunState<UiThemeState>();
    public static UiColor Button { get => S.Button; set => S.Button = value; }
    public static UiColor ButtonText { get => S.ButtonText; set => S.ButtonText = value; }
    public static UiColor Accent { get => S.Accent; set => S.Accent = value; }
    public static UiColor Track { get => S.Track; set => S.Track = value; }
    public static UiColor Handle { get => S.Handle; set => S.Handle = value; }
    public static UiColor Field { get => S.Field; set => S.Field = value; }
    public static UiColor FieldText { get => S.FieldText; set => S.FieldText = value; }
    public static float CornerRadius { get => S.CornerRadius; set => S.CornerRadius = value; }
}
