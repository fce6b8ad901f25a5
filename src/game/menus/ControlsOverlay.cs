using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The list of controls over any scene: F1 opens and closes it, and so does the settings panel's CONTROLS
/// entry; Esc or CLOSE closes it. It lists the keys and pad buttons of the steering mode chosen. Opened
/// while driving, it pauses the level first, so the truck waits while the player reads.
/// </summary>
public sealed class ControlsOverlay : Behaviour
{
    public static ControlsOverlay? instance;

    public SceneObject? panel;
    public UiText? heading;
    public UiText[] keyTexts = [];
    public UiText[] keyActions = [];
    public UiText[] padTexts = [];
    public UiText[] padActions = [];
    public UiText? padStatus;

    private bool padShown;

    public bool IsOpen => panel is { ActiveSelf: true };

    protected override void Awake()
    {
        Singleton.Claim(ref instance, this);
    }

    protected override void Update()
    {
        if (Controls.GetKeyDown(Key.F1))
        {
            Toggle();
        }
        else if (IsOpen && Controls.BackPressed)
        {
            // Esc closes the list and nothing else this frame: the game below does not also go back.
            Controls.State.ConsumeKeyDown(Key.Escape);
            Close();
        }
        if (IsOpen && Controls.Gamepad.Connected != padShown) Refresh();
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (panel == null) return;
        PauseTheDrive();
        Refresh();
        panel.SetActive(true);
    }

    public void Close() => panel?.SetActive(false);

    /// <summary>The rows for the mode chosen and the pad as it is now (again when the pad comes or goes while open).</summary>
    private void Refresh()
    {
        string mode = Prefs.GetString(PrefsHandler.controlType);
        padShown = Controls.Gamepad.Connected;
        if (heading != null) heading.Text = $"STEERING: {ControlsSheet.ModeName(mode)} (change it with STEERING in the pause panel)";
        Fill(keyTexts, keyActions, ControlsSheet.Keyboard(mode, padShown));
        Fill(padTexts, padActions, ControlsSheet.Gamepad(mode));
        if (padStatus != null) padStatus.Text = ControlsSheet.PadStatus(padShown);
    }

    private static void Fill(UiText[] keys, UiText[] actions, (string, string)[] rows)
    {
        for (int i = 0; i < rows.Length && i < keys.Length && i < actions.Length; i++)
        {
            keys[i].Text = rows[i].Item1;
            actions[i].Text = rows[i].Item2;
        }
    }

    /// <summary>In a level that is being driven, the pause panel comes up under the list.</summary>
    private static void PauseTheDrive() => Objects.FindComponent<IPauseForControls>()?.PauseForControls();
}
