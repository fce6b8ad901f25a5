/*
 * Start records the cloud's local position and its visuals; each Update then either steps the
 * cloud or returns it to that position. The distance is tested before the step, so with steps of
 * 0.5 and a limit of 2 the fifth update makes the jump.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>One cloud drifting along its local x axis by a fixed step per frame, jumping back to its start after a distance.</summary>
public sealed class CloudMovement : Behaviour
{
    public float offsetIndex;
    public float RequiredDistance;
    public Vector3 InitialPosition;
    public float Distance;

    private readonly List<ShapeVisual> meshes = new(4);

    protected override void Start()
    {
        InitialPosition = Owner.LocalPosition;
        // Gathered once: visuals added later are not switched by SetMeshes.
        Owner.GetComponentsInChildren(meshes, includeInactive: true);
    }

    protected override void Update()
    {
        Distance = Vector3.Distance(InitialPosition, Owner.LocalPosition);
        if (Distance >= RequiredDistance)
        {
            SetMeshes(false);
            Owner.LocalPosition = InitialPosition;
            SetMeshes(true);
            // The frame of the jump takes no step.
            return;
        }
        var right = Vector3.Transform(Vector3.UnitX, Owner.LocalRotation);
        Owner.LocalPosition += right * offsetIndex;
    }

    private void SetMeshes(bool on)
    {
        for (int i = 0; i < meshes.Count; i++) meshes[i].Enabled = on;
    }
}
