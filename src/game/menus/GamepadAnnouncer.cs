using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// Says in a toast when a gamepad is plugged in or pulled out while the game runs. The pad drives from the
/// frame it appears (the truck reads it every frame); a pad already there at start is not announced.
/// </summary>
public sealed class GamepadAnnouncer : Behaviour
{
    public const string Connected = "Gamepad connected: left stick steers, right trigger drives (F1 lists the buttons)";
    public const string Disconnected = "Gamepad disconnected";

    private bool? was;

    protected override void Update()
    {
        bool now = Controls.Gamepad.Connected;
        if (was is bool before && before != now) Toasts.Show(now ? Connected : Disconnected, false);
        was = now;
    }
}
