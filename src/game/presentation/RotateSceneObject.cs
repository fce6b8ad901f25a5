using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Presentation;

/// <summary>Turns its object every physics step: about its own up axis (local) or by three speeds in world axes.</summary>
public sealed class RotateSceneObject : Behaviour
{
    public float rot_speed_x;
    public float rot_speed_y;
    public float rot_speed_z;
    public bool local;

    protected override void FixedUpdate()
    {
        float dt = Time.Delta;
        // The object's current up direction, taken as an axis of its own frame: for a tilted object that is not its own y axis.
        if (local) Owner.Rotate(Owner.Up, rot_speed_x * dt);
        else Owner.Rotate(new Vector3(rot_speed_x, rot_speed_y, rot_speed_z) * dt, worldSpace: true);
    }
}
