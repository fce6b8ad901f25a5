using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The moving and lighting parts of a built truck or trailer model: its wheels (the steered ones first), the
/// cab's steering wheel, and a material per lamp group, so a vehicle's lamps switch by colour alone.
/// </summary>
internal sealed class TruckParts
{
    public readonly List<SceneObject> Wheels = [];

    /// <summary>How many of <see cref="Wheels"/>, from the first, turn with the steering.</summary>
    public int Steered;

    public float WheelRadius = 0.52f;

    public SceneObject? SteeringWheel;

    /// <summary>Where the driver's eyes are in the cab, in the model's space.</summary>
    public System.Numerics.Vector3 Eye;

    public Material Head = GameplayParts.Glow("HeadLamp", "#d9d6c9");
    public Material Brake = GameplayParts.Glow("BrakeLamp", "#8e1f1a");
    public Material Reverse = GameplayParts.Glow("ReverseLamp", "#b8bcc2");
    public Material BlinkLeft = GameplayParts.Glow("BlinkerLeft", "#9a5d1a");
    public Material BlinkRight = GameplayParts.Glow("BlinkerRight", "#9a5d1a");

    /// <summary>The pools of light the headlamps throw on the road, off until they are on.</summary>
    public SceneObject? Beams;
}
