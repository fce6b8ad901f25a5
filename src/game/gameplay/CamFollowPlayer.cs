/*
 * Copies the followed vehicle's ground position to its owner in LateUpdate, and idles while there
 * is no vehicle or it is destroyed.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps the minimap's route camera 500 units above the truck looking straight down, north up.</summary>
public sealed class CamFollowPlayer : Behaviour
{
    public const float Height = 500f;

    [MustBeSet] public SceneObject? vehicle;
    public bool shouldFollow;

    /// <summary>
    /// Replaces any vehicle assigned earlier, even with null, which turns following off until
    /// StartFollowing is called again.
    /// </summary>
    protected override void Start() => StartFollowing(GameManager.instance?.activeVehicle);

    public void StartFollowing(SceneObject? vehicle)
    {
        this.vehicle = vehicle;
        shouldFollow = vehicle != null;
    }

    protected override void LateUpdate()
    {
        if (!shouldFollow || vehicle == null || vehicle.IsDestroyed) return;
        var p = vehicle.Position;
        // Height is an absolute world height, so hills do not change the camera's level.
        Owner.Position = new Vector3(p.X, Height, p.Z);
        Owner.Rotation = MathX.FromEuler(90f, 0f, 0f);
    }
}
