using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus.Character;

public sealed partial class CharacterWizard
{
    private bool leaving;

    /// <summary>
    /// The back key (Esc): it closes the name editor when a name is kept already (the edit is dropped), and
    /// otherwise leaves for the main menu; every choice is saved as it is made, so nothing is lost. Without a
    /// name the editor stays: a driver needs one.
    /// </summary>
    public void GoBack()
    {
        if (leaving || loading is { ActiveSelf: true }) return;
        if (editPanel is { ActiveSelf: true })
        {
            if (string.IsNullOrEmpty(username)) return;
            character?.SetActive(true);
            editPanel.SetActive(false);
            RigFor(activePanel);
            return;
        }
        leaving = true;
        clickSound();
        character?.SetActive(false);
        StartRoutine(LoadAsync("Main"));
    }
}
