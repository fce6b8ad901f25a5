namespace Quillmoor.Platform.Physics;

/// <summary>
/// Work that runs inside each physics step after the bodies moved and before the trigger and collision tests,
/// so it can move bodies out of what they ran into and the calls report the contacts it left.
/// </summary>
public interface IContactSolver
{
    void Solve(float dt);
}
