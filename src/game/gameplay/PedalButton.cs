/*
 * Pointer down, pointer up and disabling all go through Set, which records the state in IsHeld and
 * copies it to the one MobileInputProvider flag that Kind picks.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>An on-screen pedal or steering button: held down, it holds its input of the mobile input provider.</summary>
public sealed class PedalButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [MustBeSet] public MobileInputProvider? Input;
    public PedalKind Kind;

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEventData pointer) => Set(true);

    public void OnPointerUp(PointerEventData pointer) => Set(false);

    /// <summary>
    /// A button hidden while pressed may get no pointer-up, so disabling releases its input;
    /// otherwise the flag could stay true.
    /// </summary>
    protected override void OnDisable() => Set(false);

    private void Set(bool held)
    {
        IsHeld = held;
        var m = Input;
        // IsHeld is already updated, so a button without a provider still reports its state.
        if (m == null) return;
        switch (Kind)
        {
            case PedalKind.Throttle:
                m.ThrottlePressed = held;
                break;
            case PedalKind.Brake:
                m.BrakePressed = held;
                break;
            case PedalKind.Left:
                m.LeftPressed = held;
                break;
            case PedalKind.Right:
                m.RightPressed = held;
                break;
        }
    }
}
