using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The steering choice of the pause panel: opened, it takes the place of what <see cref="HideWhileOpen"/>
/// lists and marks the tile of the stored mode; it folds away again whenever the panel closes.
/// </summary>
public sealed class ControlsDialogue : Behaviour
{
    [MustBeSet] public SceneObject? Choices;
    [MustBeSet] public SceneObject[] HideWhileOpen = [];

    /// <summary>The mode tiles, each with its mode text in <see cref="Modes"/> at the same place.</summary>
    [MustBeSet] public UiImage[] Tiles = [];
    public string[] Modes = [];
    public UiColor Highlight = UiColor.White;

    public bool IsOpen => Choices != null && Choices.ActiveSelf;

    public void Open()
    {
        Show(true);
        Refresh();
    }

    public void Close() => Show(false);

    /// <summary>Outlines the tile of the stored mode (none when the stored text is no known mode).</summary>
    public void Refresh()
    {
        string mode = Prefs.GetString(PrefsHandler.controlType);
        for (int i = 0; i < Tiles.Length && i < Modes.Length; i++)
        {
            Tiles[i].Outline = Modes[i] == mode ? new UiOutline(Highlight, 5f) : null;
        }
    }

    protected override void OnDisable() => Close();

    private void Show(bool open)
    {
        Choices?.SetActive(open);
        foreach (var o in HideWhileOpen) o?.SetActive(!open);
    }
}
