namespace Quillmoor.Platform.Physics;

/// <summary>
/// Work that runs inside each physics step after the bodies moved and before the trigger and collision tests,
/// so it can move bodies out of what they ran into and the calls report the contacts it left. A solver moves
/// only bodies (and what they carry) and switches, adds and removes nothing: the step takes every other
/// collider's bounds once, before the solvers, for them and for the tests after them.
/// </summary>
public interface IContactSolver
{
    void Solve(float dt);
}
