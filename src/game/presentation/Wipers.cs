using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Presentation;

/// <summary>
/// Sweeps a truck's wipers to and fro while this object (the windscreen rain) is on, and parks them again
/// when it goes off. Each wiper turns about its pivot's forward axis, from its parked pose up the glass.
/// </summary>
public sealed class Wipers : Behaviour
{
    private Quaternion[] parked = [];
    private float phase;

    public SceneObject[] pivots = [];

    /// <summary>How far a wiper sweeps up the glass, degrees.</summary>
    public float sweep = 80f;

    /// <summary>Full sweeps (up and back) per second.</summary>
    public float rate = 0.8f;

    protected override void Awake()
    {
        parked = new Quaternion[pivots.Length];
        for (int i = 0; i < pivots.Length; i++) parked[i] = pivots[i].LocalRotation;
    }

    protected override void OnDisable()
    {
        phase = 0f;
        for (int i = 0; i < pivots.Length; i++) pivots[i].LocalRotation = parked[i];
    }

    protected override void Update()
    {
        phase = (phase + rate * Time.Delta) % 1f;
        float up = (1f - MathF.Cos(phase * MathF.Tau)) * 0.5f * sweep * MathX.Deg2Rad;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, up);
        for (int i = 0; i < pivots.Length; i++) pivots[i].LocalRotation = parked[i] * turn;
    }
}
