using System.Collections;
using System.Reflection;

namespace Quillmoor.Platform.Engine;

/// <summary>
/// Finds the references a scene should have set and did not: every field marked <see cref="MustBeSetAttribute"/>
/// on every component of the scene's objects, active or not, that is null, a destroyed object or component, or
/// an empty list or array.
/// </summary>
public static class Wiring
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<UnsetReference> Unset(Scene scene)
    {
        var found = new List<UnsetReference>();
        foreach (var root in scene.Roots) Walk(scene.Name, root, found);
        return found;
    }

    private static void Walk(string scene, SceneObject o, List<UnsetReference> found)
    {
        if (o.IsDestroyed) return;
        foreach (var c in o.Components)
        {
            for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(Fields | BindingFlags.DeclaredOnly))
                {
                    if (f.IsDefined(typeof(MustBeSetAttribute), false) && IsUnset(f.GetValue(c)))
                        found.Add(new UnsetReference(scene, o.Path, c.GetType().Name, f.Name));
                }
            }
        }
        foreach (var child in o.Children) Walk(scene, child, found);
    }

    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        SceneObject so => so.IsDestroyed,
        Component c => c.IsDestroyed,
        string s => s.Length == 0,
        ICollection list => list.Count == 0,
        _ => false,
    };
}
