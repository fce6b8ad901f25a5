using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Scenes;

/// <summary>Registers every scene of the game with its builder, in build-index order.</summary>
public static class GameScenes
{
    public static void Register(SceneSystem scenes)
    {
        scenes.Register(SceneNames.Splash, SplashScene.Build);
        scenes.Register(SceneNames.Boot, BootScene.Build);
        scenes.Register(SceneNames.Main, MainScene.Build);
        scenes.Register(SceneNames.Garage, GarageScene.Build);
        scenes.Register(SceneNames.Character, CharacterScene.Build);
        scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
        scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        scenes.Register(LandscapePreview.Name, LandscapePreview.Build);
    }

    /// <summary>The scene a run starts in.</summary>
    public static string FirstScene => SceneNames.Splash;
}
