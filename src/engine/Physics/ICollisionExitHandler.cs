namespace Quillmoor.Platform.Physics;

/// <summary>Called on a behaviour when a collider that touched its own (or its body's) stops touching it.</summary>
public interface ICollisionExitHandler
{
    void OnCollisionExit(Collision collision);
}
