/*
 * Update scales speed by the frame time and applies one turn per switch that is on. The turns run
 * one after another, and turns about different axes do not commute, so reordering the lines
 * changes the motion.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Presentation;

/// <summary>Spins its object about its own axes; each switch turns one way, opposite switches cancel.</summary>
public sealed class RotationHandler : Behaviour
{
    public float speed;
    public bool ForwardX;
    public bool ForwardY;
    public bool ForwardZ;
    public bool ReverseX;
    public bool ReverseY;
    public bool ReverseZ;

    protected override void Update()
    {
        // Speed 90 over a 0.02 s frame gives 1.8; a negative speed reverses all six switches.
        float a = Time.Delta * speed;
        if (ForwardX) Owner.Rotate(new Vector3(a, 0f, 0f));
        if (ForwardY) Owner.Rotate(new Vector3(0f, a, 0f));
        if (ForwardZ) Owner.Rotate(new Vector3(0f, 0f, a));
        if (ReverseX) Owner.Rotate(new Vector3(-a, 0f, 0f));
        if (ReverseY) Owner.Rotate(new Vector3(0f, -a, 0f));
        if (ReverseZ) Owner.Rotate(new Vector3(0f, 0f, -a));
    }
}
