namespace Quillmoor.Game.Scenes;

/// <summary>The scene names the whole game uses, in build-index order.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Boot = "Boot";
    public const string Main = "Main";
    public const string Garage = "Garage";
    public const string Character = "Character";
    public const string Gameplay = "Gameplay";
}
