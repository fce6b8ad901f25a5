namespace Quillmoor.Platform.Physics;

/// <summary>
/// Called on a behaviour when a collider enters a trigger volume it takes part in: the behaviours on the
/// collider's own object, and on its body's object when that is another one.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}
