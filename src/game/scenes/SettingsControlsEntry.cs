using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>The settings panel's CONTROLS entry, which opens the controls overlay (as F1 does).</summary>
internal static class SettingsControlsEntry
{
    /// <summary>Adds the entry to the settings card; place it afterwards through the returned button.</summary>
    public static UiButton Add(SceneObject settingsCard)
    {
        var b = MenuKit.Button(settingsCard, "ControlsOpen", "CONTROLS", MenuKit.Blue, () => ControlsOverlay.instance?.Open(), new Vector2(150f, 52f));
        b.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 22f;
        return b;
    }
}
