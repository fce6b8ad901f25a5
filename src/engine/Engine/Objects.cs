using System.Numerics;

namespace Quillmoor.Platform.Engine;

/// <summary>Creating, copying, finding and destroying scene objects in the running engine.</summary>
public static class Objects
{
    public static void Destroy(SceneObject? o) => World.Current.Destroy(o);

    public static void Destroy(Component? c) => World.Current.Destroy(c);

    /// <summary>Marks an object's root to survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject o) => o.SurviveSceneLoads();

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        World.Current.Scenes.FindComponent<T>(includeInactive);

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        World.Current.Scenes.FindComponents<T>(includeInactive);

    public static SceneObject? Find(string nameOrPath) => World.Current.Scenes.FindObject(nameOrPath);

    /// <summary>A copy of a template object with all its children and components, placed under <paramref name="parent"/>.</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        var copy = ObjectCloner.Clone(template, parent, out bool active);
        copy.SetActive(active);
        return copy;
    }

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = ObjectCloner.Clone(template, parent, out bool active);
        copy.SetPose(position, rotation);
        copy.SetActive(active);
        return copy;
    }
}
