using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Automation;

/// <summary>What the soak reads off the screen: the controls the pointer can reach, and what counts as a panel change.</summary>
internal static class SoakScreen
{
    /// <summary>The interactable controls whose middle the pointer reaches (nothing else lies on top there).</summary>
    public static List<UiRect> Reachable()
    {
        var found = new List<UiRect>();
        foreach (var control in World.Current.Scenes.FindComponents<UiControl>())
        {
            if (!control.Interactable || control.Owner.GetComponent<UiRect>() is not { } rect) continue;
            var hit = UiEventSystem.Raycast(rect.Bounds.Center);
            if (hit != null && Within(hit.Owner, control.Owner)) found.Add(rect);
        }
        return found;
    }

    /// <summary>The scene and the controls a player can use in it now: a change of either is a scene or panel change.</summary>
    public static string Fingerprint()
    {
        var names = new List<string> { World.Current.Scenes.Active.Name };
        foreach (var control in World.Current.Scenes.FindComponents<UiControl>())
        {
            if (control.Interactable) names.Add(control.Owner.Name);
        }
        return string.Join("|", names);
    }

    /// <summary>For a stuck report: the controls the pointer reaches, what lies on top in the middle, the time scale and the canvases shown.</summary>
    public static string Describe()
    {
        var names = Reachable().Select(r => r.Owner.Name).ToList();
        var top = UiEventSystem.Raycast(UiScale.CanvasSize / 2);
        var canvases = Canvas.All.Where(c => c.IsActiveAndEnabled).Select(c => c.Owner.Name + "#" + c.SortingOrder.ToString(CultureInfo.InvariantCulture));
        return string.Create(CultureInfo.InvariantCulture,
            $"{(names.Count == 0 ? "no control" : string.Join(", ", names))} (on top in the middle: {(top == null ? "nothing" : PathOf(top.Owner))}; time scale {Time.Scale}; canvases {string.Join(", ", canvases)})");
    }

    private static string PathOf(SceneObject o) => o.Parent == null ? o.Name : PathOf(o.Parent) + "/" + o.Name;

    private static bool Within(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == root) return true;
        }
        return false;
    }
}
