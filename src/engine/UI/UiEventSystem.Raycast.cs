using System.Numerics;
using System.Runtime.CompilerServices;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.UI;

public sealed partial class UiEventSystem
{
    internal const byte CanvasRole = 1;
    internal const byte ClipRole = 2;
    internal const byte GraphicRole = 3;
    private int hitFrame = -1;
    private Vector2 hitScreen;
    private UiGraphic? hit;

    /// <summary>The topmost graphic under the pointer that takes it, found once per frame (and pointer position).</summary>
    public UiGraphic? HitGraphic
    {
        get
        {
            var screen = Controls.State.MousePosition;
            int frame = Time.FrameCount;
            if (frame != hitFrame || screen != hitScreen) Refresh(screen);
            if (hit != null && (hit.IsDestroyed || !hit.IsActiveAndEnabled)) hit = null;
            return hit;
        }
    }

    /// <summary>Casts the ray again (the frame's routing always does, as asking between frames fills the cache early).</summary>
    private UiGraphic? Refresh(Vector2 screen)
    {
        hitFrame = Time.FrameCount;
        hitScreen = screen;
        hit = Raycast(UiScale.ScreenToCanvas(screen));
        return hit;
    }

    /// <summary>
    /// The topmost graphic at a canvas point that takes the pointer: canvases from the highest sorting order
    /// down; inside one, the last drawn first. Inactive objects, disabled graphics and canvases, and what a
    /// clip cuts away are passed over.
    /// </summary>
    public static UiGraphic? Raycast(Vector2 canvasPoint)
    {
        var canvases = Canvas.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled) continue;
            var g = Visit(c.Owner, canvasPoint, root: true);
            if (g != null) return g;
        }
        return null;
    }

    private static UiGraphic? Visit(SceneObject o, Vector2 p, bool root)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed) return null;
        var comps = o.ComponentList;
        // Each component says what it is in one field, so the walk over the whole UI makes no type tests.
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.RaycastRole == CanvasRole && !root) return null;
            if (c.RaycastRole == ClipRole && Unsafe.As<UiClip>(c) is { IsActiveAndEnabled: true } clip && !clip.Bounds.Contains(p)) return null;
        }
        var kids = o.ChildList;
        for (int i = kids.Count - 1; i >= 0; i--)
        {
            var g = Visit(kids[i], p, root: false);
            if (g != null) return g;
        }
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i].RaycastRole != GraphicRole) continue;
            var g = Unsafe.As<UiGraphic>(comps[i]);
            if (g.RaycastTarget && g.IsActiveAndEnabled && g.Hits(p)) return g;
        }
        return null;
    }
}
