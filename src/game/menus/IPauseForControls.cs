namespace Quillmoor.Game.Menus;

/// <summary>A screen that pauses itself when the list of controls opens over it (a level being driven).</summary>
public interface IPauseForControls
{
    void PauseForControls();
}
