namespace Quillmoor.Platform.Physics;

/// <summary>Called on a behaviour when a collider leaves a trigger volume it takes part in (as for entering).</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
