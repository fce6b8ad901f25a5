using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Lights a truck's or a trailer's lamps from its driver: brake lamps while braking, reverse lamps in reverse,
/// the blinkers flashing on their side, and the headlamps with their pools of light on the road while the
/// level's sky is overcast. A trailer takes all but the headlamps from the truck it is hitched to. Each lamp
/// group has a material of its own, so switching one is a change of its colour.
/// </summary>
public sealed class VehicleLamps : Behaviour
{
    /// <summary>A blinker is lit for half of each period, s.</summary>
    public const float BlinkPeriod = 0.7f;

    public Material? head;
    public Material? brake;
    public Material? reverse;
    public Material? blinkLeft;
    public Material? blinkRight;
    public SceneObject? beams;

    /// <summary>The truck that drives these lamps; this object's when unset.</summary>
    public VehicleController? vehicle;

    /// <summary>On a trailer: the body whose hitched truck drives the lamps.</summary>
    public TrailerBody? trailer;

    public WheatherHandler? weather;

    public Vector4 HeadOff = Colours.Hex("#d9d6c9");
    public Vector4 HeadOn = Colours.Hex("#fffbe8");
    public Vector4 BrakeOff = Colours.Hex("#8e1f1a");
    public Vector4 BrakeOn = Colours.Hex("#ff2a1f");
    public Vector4 ReverseOff = Colours.Hex("#b8bcc2");
    public Vector4 ReverseOn = Colours.Hex("#ffffff");
    public Vector4 BlinkOff = Colours.Hex("#9a5d1a");
    public Vector4 BlinkOn = Colours.Hex("#ffb020");

    public bool Braking { get; private set; }
    public bool Reversing { get; private set; }
    public bool HeadlampsOn { get; private set; }

    protected override void Awake() => vehicle ??= GetComponent<VehicleController>();

    protected override void Start() => weather ??= Objects.FindComponent<WheatherHandler>();

    protected override void Update()
    {
        var v = trailer != null ? trailer.HitchedTo?.Vehicle : vehicle;
        bool running = v != null && !v.IsSleeping;
        Braking = running && (v!.Brake > 0.05f || v.Input.Handbrake);
        Reversing = running && v!.Gearbox.IsReverse;
        bool lit = Time.GameTime % BlinkPeriod < BlinkPeriod * 0.5f;
        if (brake != null) brake.Colour = Braking ? BrakeOn : BrakeOff;
        if (reverse != null) reverse.Colour = Reversing ? ReverseOn : ReverseOff;
        if (blinkLeft != null) blinkLeft.Colour = v != null && v.BlinkerLeft && lit ? BlinkOn : BlinkOff;
        if (blinkRight != null) blinkRight.Colour = v != null && v.BlinkerRight && lit ? BlinkOn : BlinkOff;
        HeadlampsOn = weather != null && weather.Enabled && weather.IsOvercast;
        if (head != null) head.Colour = HeadlampsOn ? HeadOn : HeadOff;
        if (beams != null && beams.ActiveSelf != HeadlampsOn) beams.SetActive(HeadlampsOn);
    }
}
