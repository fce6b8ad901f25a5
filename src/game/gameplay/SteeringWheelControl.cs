using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The on-screen steering wheel: pressed and dragged round its centre it turns, up to <see cref="MaxAngle"/>
/// either way, and sets the wheel input of the mobile input provider (full lock at the limit); let go, it
/// springs back to the middle. A drag across the wheel counts by the angle it sweeps, as turning a real one.
/// </summary>
public sealed class SteeringWheelControl : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private bool held;
    private float lastPointerAngle;

    [MustBeSet] public MobileInputProvider? Input;

    /// <summary>The picture that turns with the wheel.</summary>
    [MustBeSet] public UiRect? Rim;

    /// <summary>Degrees of turn that give full lock.</summary>
    public float MaxAngle = 150f;

    /// <summary>Degrees per second the released wheel turns back to the middle.</summary>
    public float ReturnSpeed = 420f;

    /// <summary>Pointers closer to the centre than this (canvas units) give no reliable angle and are ignored.</summary>
    public float DeadRadius = 12f;

    /// <summary>The wheel's turn in degrees, clockwise on screen (to the right) positive.</summary>
    public float Angle { get; private set; }

    public bool IsHeld => held;

    public void OnPointerDown(PointerEventData pointer)
    {
        held = true;
        lastPointerAngle = PointerAngle(pointer.Position);
    }

    public void OnDrag(PointerEventData pointer)
    {
        var centre = Centre;
        if (Vector2.Distance(pointer.Position, centre) < DeadRadius) return;
        float a = PointerAngle(pointer.Position);
        float swept = a - lastPointerAngle;
        if (swept > 180f) swept -= 360f;
        else if (swept < -180f) swept += 360f;
        lastPointerAngle = a;
        Turn(Math.Clamp(Angle + swept, -MaxAngle, MaxAngle));
    }

    public void OnPointerUp(PointerEventData pointer) => held = false;

    protected override void Update()
    {
        if (held || Angle == 0f) return;
        float step = ReturnSpeed * Time.Delta;
        Turn(MathF.Abs(Angle) <= step ? 0f : Angle - MathF.Sign(Angle) * step);
    }

    protected override void OnDisable()
    {
        held = false;
        Turn(0f);
    }

    private Vector2 Centre => (Rim ?? Owner.GetComponent<UiRect>())?.Bounds.Center ?? Vector2.Zero;

    private float PointerAngle(Vector2 position)
    {
        var d = position - Centre;
        return MathF.Atan2(d.Y, d.X) * MathX.Rad2Deg;
    }

    private void Turn(float degrees)
    {
        Angle = degrees;
        if (Rim != null) Rim.Owner.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        if (Input != null) Input.WheelInput = MaxAngle > 0f ? degrees / MaxAngle : 0f;
    }
}
