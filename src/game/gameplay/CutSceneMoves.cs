using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Gameplay;

/// <summary>What the cut-scene components do to the active truck: put it at a pose, wake it.</summary>
internal static class CutSceneMoves
{
    /// <summary>Moves the active truck to <paramref name="pose"/> (position, then rotation), at rest, and makes sure it is active.</summary>
    public static void PlaceTruck(SceneObject? pose)
    {
        var truck = GameManager.instance?.activeVehicle;
        if (truck == null || pose == null) return;
        truck.Position = pose.Position;
        truck.Rotation = pose.Rotation;
        var body = truck.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        truck.SetActive(true);
    }

    /// <summary>The cut-scene's hold ends: the active truck wakes and its engine starts.</summary>
    public static void WakeTruck()
    {
        var gm = GameManager.instance;
        if (gm == null) return;
        gm.ReleaseTruck(TruckHold.CutScene);
        gm.WakeUnlessHeld();
        gm._vc?.StartEngine();
    }
}
