using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// Scenes for the people who make the game, not its players: the renderer, toolkit and sound showcase, and
/// the landscape preview. They are never in the shipped list: the program registers them after the shipped
/// scenes, so --scene and a script's scene step reach them; tests and benchmarks of the game have only the shipped ones.
/// </summary>
public static class DeveloperScenes
{
    public static IReadOnlyList<string> Names => [ShowcaseScene.Name, LandscapePreview.Name];

    public static void Register(SceneSystem scenes)
    {
        scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        scenes.Register(LandscapePreview.Name, LandscapePreview.Build);
    }
}
