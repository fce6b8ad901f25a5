namespace Quillmoor.Platform.Engine;

/// <summary>
/// A piece of the engine that lives with one world and moves with its fixed clock (the physics): the world
/// steps it after the fixed updates of every physics step, in the order the systems were added.
/// </summary>
public interface IWorldSystem
{
    void FixedStep(float dt);
}
