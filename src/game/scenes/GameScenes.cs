using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Scenes;

/// <summary>Registers every scene the game ships with its builder, in build-index order.</summary>
public static class GameScenes
{
    /// <summary>The shipped scenes, in build-index order.</summary>
    public static IReadOnlyList<string> Shipped =>
        [SceneNames.Splash, SceneNames.Boot, SceneNames.Main, SceneNames.Garage, SceneNames.Character, SceneNames.Gameplay];

    public static void Register(SceneSystem scenes)
    {
        Register(new Builders(scenes));
    }

    private static void Register(Builders scenes)
    {
        scenes.Register(SceneNames.Splash, SplashScene.Build);
        scenes.Register(SceneNames.Boot, BootScene.Build);
        scenes.Register(SceneNames.Main, MainScene.Build);
        scenes.Register(SceneNames.Garage, GarageScene.Build);
        scenes.Register(SceneNames.Character, CharacterScene.Build);
        scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
    }

    /// <summary>The shipped scenes, then the developer scenes after them: what the program registers.</summary>
    public static void RegisterWithDeveloperScenes(SceneSystem scenes)
    {
        Register(scenes);
        DeveloperScenes.Register(scenes);
    }

    /// <summary>
    /// Registers each builder so that F1's list of controls exists before the scene's own objects, whichever
    /// scene the run starts in: it is made once and survives every later load, and it answers Esc first.
    /// </summary>
    private sealed class Builders(SceneSystem scenes)
    {
        public void Register(string name, Action<Scene> build) => scenes.Register(name, s =>
        {
            ControlsOverlayPanel.Ensure();
            build(s);
        });
    }

    /// <summary>The scene a run starts in.</summary>
    public static string FirstScene => SceneNames.Splash;
}
