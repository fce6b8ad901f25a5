namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>Opens a dialogue by name: "Controls" (the steering choice); any other name does nothing here.</summary>
    public void OpenDialogue(string diaName)
    {
        if (diaName == "Controls") OpenControlsDialogue();
    }
}
