/*
 * Forwards scene loading, the active scene and its change event to the current world's scene
 * system, holding no state itself.
 */
namespace Quillmoor.Platform.Engine;

/// <summary>Scene loading for game code.</summary>
public static class SceneFlow
{
    private static SceneSystem System => World.Current.Scenes;

    public static Scene Active => System.Active;

    public static SceneLoadOperation LoadAsync(string name) => System.LoadAsync(name);

    public static SceneLoadOperation LoadAsync(int buildIndex) => System.LoadAsync(buildIndex);

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static SceneLoadOperation Load(string name) => System.Load(name);

    public static SceneLoadOperation Load(int buildIndex) => System.Load(buildIndex);

    public static int Count => System.Count;

    /// <summary>
    /// Handlers live in the world that is current when they are added, so remove them while that
    /// same world is current.
    /// </summary>
    public static event Action<Scene, Scene> ActiveSceneChanged
    {
        add => System.ActiveSceneChanged += value;
        remove => System.ActiveSceneChanged -= value;
    }
}
