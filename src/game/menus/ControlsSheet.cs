namespace Quillmoor.Game.Menus;

/// <summary>
/// What the controls overlay lists: the keys, the mouse and the gamepad's buttons, as they work in the
/// steering mode chosen ("Steer", "Button" or "Tilt", the stored "ControlType"; anything else is the
/// buttons, the mode a first level starts in). Every mode has the same rows, so the overlay only retexts them.
/// </summary>
public static class ControlsSheet
{
    public static string ModeName(string mode) => mode switch
    {
        "Steer" => "WHEEL",
        "Tilt" => "TILT",
        _ => "BUTTONS",
    };

    /// <summary>The keyboard and mouse rows; with tilt chosen and a pad connected, the pad's stick is the tilt and the mouse is left alone.</summary>
    public static (string Keys, string Action)[] Keyboard(string mode, bool padConnected = false) =>
    [
        ("↑ / W", "Gas"),
        ("↓ / S", "Brake; hold at a standstill to reverse"),
        ("← → / A D", "Steer"),
        ("SPACE", "Handbrake"),
        ("Q / E", "Left and right blinker"),
        ("C", "Change the camera"),
        ("M", "Open the map"),
        ("ESC", "Pause, back"),
        ("F1 · F11", "This list · full screen"),
        ("MOUSE", mode switch
        {
            "Steer" => "Drag the wheel round its centre to steer",
            "Tilt" when padConnected => "Left alone: the pad's stick is the tilt",
            "Tilt" => "Left or right of the middle steers, like tilting",
            _ => "Hold < and > on screen to steer",
        }),
        ("DRAG", "Turn the camera around the truck"),
    ];

    public static (string Buttons, string Action)[] Gamepad(string mode) =>
    [
        ("LEFT STICK", mode == "Tilt" ? "Tilt: steers" : "Steer"),
        ("RIGHT TRIGGER", "Gas"),
        ("LEFT TRIGGER", "Brake, reverse"),
        ("A (DOWN)", "Handbrake"),
        ("START", "Pause, back"),
    ];

    public static string PadStatus(bool connected) => connected ? "Gamepad connected" : "No gamepad yet: plug one in at any time";
}
