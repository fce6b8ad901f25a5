using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Menus;

/// <summary>How the garage camera frames one truck: the point it orbits, its distances, pitch limits and look-at offset.</summary>
public sealed class VehicleOrbitCamProperties : Behaviour
{
    [MustBeSet] public SceneObject? target;
    public float distance = 7f;
    public float zoomDistance = 5f;

    /// <summary>Lowest and highest pitch in degrees while dragging.</summary>
    public Vector2 ClampYAxis = new(0f, 30f);

    public Vector3 LookAtOffset = Vector3.Zero;
}
