using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// Scenes for the people who make the game, not its players: the renderer, toolkit and sound showcase, and
/// the landscape preview. They are never in the shipped list; a run that starts in one (--scene) has it.
/// </summary>
public static class DeveloperScenes
{
    public static IReadOnlyList<string> Names => [ShowcaseScene.Name, LandscapePreview.Name];

    public static void RegisterIfNamed(SceneSystem scenes, string? name)
    {
        if (name == ShowcaseScene.Name) scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        else if (name == LandscapePreview.Name) scenes.Register(LandscapePreview.Name, LandscapePreview.Build);
    }
}
