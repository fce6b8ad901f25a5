namespace Quillmoor.Platform.Vehicles;

/// <summary>Where the on-screen controls take the steering from.</summary>
public enum SteeringMode
{
    /// <summary>An on-screen steering wheel.</summary>
    SteeringWheel,

    /// <summary>Left and right buttons.</summary>
    Buttons,

    /// <summary>Tilting the device (on the desktop: the mouse's distance from the screen's middle, or a gamepad's stick).</summary>
    Accelerometer,
}
