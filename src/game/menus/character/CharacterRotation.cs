using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Game.Menus.Character;

/// <summary>Turns the driver model about the world's vertical axis while a finger (or the mouse) drags.</summary>
public sealed class CharacterRotation : Behaviour
{
    public Touch touch;
    public Quaternion rotY = Quaternion.Identity;
    public float speedMod = 0.5f;

    protected override void Update()
    {
        if (Controls.TouchCount < 1) return;
        touch = Controls.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved) return;
        rotY = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -touch.DeltaPosition.X * speedMod * MathX.Deg2Rad);
        Owner.Rotation = rotY * Owner.Rotation;
    }
}
