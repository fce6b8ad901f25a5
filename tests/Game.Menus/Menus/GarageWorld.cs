using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Menus;

/// <summary>Boots the real game headless and opens the garage for a later level, optionally on a prepared save.</summary>
internal static class GarageWorld
{
    public static GameWorld Open(Action<IPrefsStore>? save = null, int level = 4)
    {
        var store = new MemoryPrefsStore();
        save?.Invoke(store);
        var g = new GameWorld(store, withActivity: true);
        g.Load("Boot");
        GameConstants.slctdLvl = level;
        g.Load("Garage");
        g.Step();
        return g;
    }

    public static Garage Current => Objects.FindComponent<Garage>()!;

    public static GarageCameraController Camera => Current.OrbitCam!;

    /// <summary>Which trucks are active, as their positions.</summary>
    public static int[] ActiveTrucks => [.. Current.Trucks.Select((t, i) => (t, i)).Where(p => p.t.ActiveInHierarchy).Select(p => p.i)];

    public static bool Shown(Component? c) => c != null && c.Owner.ActiveInHierarchy;

    /// <summary>Presses the pointer over the bare drag area (no control there) and runs a frame.</summary>
    public static void Press(GameWorld g, Vector2 canvasPoint)
    {
        // Moved there first, so the press itself carries no pointer movement.
        g.Host.Input.MousePosition = UiScale.CanvasToScreen(canvasPoint);
        g.Step();
        g.Host.Input.SetMouseButton(0, true);
        g.Step();
    }

    /// <summary>Moves the held pointer by a number of screen pixels in one frame (x right, y down).</summary>
    public static void Move(GameWorld g, Vector2 pixels)
    {
        g.Host.Input.MousePosition += pixels;
        g.Step();
    }

    public static void Release(GameWorld g)
    {
        g.Host.Input.SetMouseButton(0, false);
        g.Step();
    }

    /// <summary>A point of the drag area clear of every control: right of the truck, level with it.</summary>
    public static Vector2 OpenGround => new(960f, 300f);
}
