namespace Quillmoor.Platform.Physics;

/// <summary>Called when a trigger volume and another collider stop overlapping, on both sides as for entering.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
